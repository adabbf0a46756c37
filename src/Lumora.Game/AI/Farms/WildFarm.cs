/*
 * Tops the animals up in OnFrame, at most one per frame, to the number of animal points plus the
 * saved count. A count update only records the new total and marks the next spawn as new.
 */
namespace Lumora.AI;

/// <summary>A farm without a fence: one animal for each of its type's points, and those that were bought.</summary>
internal sealed class WildFarm : BaseFarm
{
    [Serialized] internal Transform? _newAnimapSpawnPoint;

    private int _additionalCount;
    private bool _newAnimapSpawned;

    protected override void OnStart() => _additionalCount = SavedCount;

    protected override void OnFrame()
    {
        var points = AnimalPoint.GetInstances(Type);
        // With 4 points and a count of 2, spawning stops at 6.
        if (points.Count == 0 || _spawned >= points.Count + _additionalCount)
            return;

        // A new animal uses its own spawn point if one is set; others appear at a random animal
        // point.
        var place = (_newAnimapSpawned ? _newAnimapSpawnPoint : null) ?? points.GetRandom().Transform;
        var animal = Spawn(place.Position, isGrown: true);
        if (_newAnimapSpawned)
            CustomVfx.Create(CustomVfxType.FxFirePoof, animal.Transform.Position);
        // Cleared after one spawn, so if several are due only the first gets the special place and
        // effect.
        _newAnimapSpawned = false;
    }

    protected override void UpdateAnimalsCount(AIAnimalType type, int count)
    {
        if (type == Type)
            (_newAnimapSpawned, _additionalCount) = (true, count);
    }
}
