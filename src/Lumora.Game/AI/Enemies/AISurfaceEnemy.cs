namespace Lumora.AI;

/// <summary>A raider who prowls from one filled storage to another.</summary>
internal sealed class AISurfaceEnemy : AICharacter<AISurfaceEnemy, int>
{
    private const float LookInterval = 1f;
    private const float LingerTime = 3f;

    public static List<AIStorage> GetReadyStorages() =>
        [.. AIStorage.GetInstances().Where(storage => storage.ContainsResources())];

    protected override IEnumerable<Wait> BehaviourRoutine()
    {
        while (true)
        {
            if (GetReadyStorages() is not { Count: > 0 } storages)
            {
                yield return Wait.Seconds(LookInterval);
                continue;
            }

            // As a point, because arrival is measured against the last point given.
            SetDestination(storages.GetRandom().GetTargetPoint(Transform));
            yield return Wait.Until(IsTargetArrived);
            yield return Wait.Seconds(LingerTime);
        }
    }
}
