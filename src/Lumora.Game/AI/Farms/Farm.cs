/*
 * Spawns animals until the number present matches the saved count. FillUp does this once all the
 * receivers are full, either on enabling or when the last one fills, and then stops listening to
 * them. Later increases come through the save's count event.
 */
namespace Lumora.AI;

/// <summary>A pen, which gets its animals once everything that it depends on is built.</summary>
internal sealed class Farm : BaseFarm
{
    [Serialized] internal List<LimitedResourceReceiver> _dependantRecievers = [];

    private bool _spawnedOnStart;

    public bool AllDependneciesSatisfied => _dependantRecievers.TrueForAll(static receiver => receiver.IsFull());

    public static Vector3 GetRandomInBounds(Bounds bounds) =>
        bounds.Min + bounds.Size * new Vector3(Rng.Value(), Rng.Value(), Rng.Value());

    protected override void OnEnable()
    {
        // The base goes first because it counts animals held in factories: with 5 saved and 2 of
        // them in factories, FillUp spawns 3.
        base.OnEnable();
        _dependantRecievers.ForEach(receiver => receiver.Full += FillUp);
        FillUp();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopWaiting();
    }

    protected override void UpdateAnimalsCount(AIAnimalType type, int count)
    {
        // Only adds animals; a lower count removes none.
        while (type == Type && _spawned < count)
            Spawn(GetRandomInBounds(Bounds with { Size = Bounds.Size / 2f }), isGrown: _spawnedOnStart);
    }

    private void FillUp()
    {
        if (!AllDependneciesSatisfied)
            return;

        UpdateAnimalsCount(Type, SavedCount);
        StopWaiting();
        // Set after the first fill, so that those animals are created with isGrown false and later
        // ones with true.
        _spawnedOnStart = true;
    }

    private void StopWaiting() => _dependantRecievers.ForEach(receiver => receiver.Full -= FillUp);
}
