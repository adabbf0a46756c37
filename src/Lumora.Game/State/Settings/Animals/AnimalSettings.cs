/*
 * Holds the tuning of hunted and farmed animals and finds a kind's descriptor by its _type.
 * GetAnimalDescriptor returns null for a kind that has no entry, so callers must check.
 */
namespace Lumora.State;

/// <summary>The wild and farm animals.</summary>
internal sealed class AnimalSettings
{
    [Serialized] internal List<AnimalDescriptor> _animals = [];
    [Serialized] internal float _huntSensivity = 0.85f;
    [Serialized] internal float _wildAnimalRespawnTimeout = 30f;

    internal float HuntSensivity => _huntSensivity;
    internal float WildAnimalRespawnTimeout => _wildAnimalRespawnTimeout;

    internal AnimalDescriptor? GetAnimalDescriptor(AIAnimalType enemyType) => _animals.FindBy(enemyType, animal => animal._type);
}
