/*
 * Pairs a pet type with the speed that PetSettings.GetPetSpeed uses outside battle zones.
 */
namespace Lumora.State;

/// <summary>A pet's riding speed.</summary>
internal sealed class PetDescriptor
{
    [Serialized] internal CharacterPetType _type;
    [Serialized] internal float _speed = 5f;

    internal CharacterPetType Type => _type;
    internal float Speed => _speed;
}
