namespace Lumora.Missions;

/// <summary>Picks the hole that a dig mission points at, and tells when it has been dug.</summary>
internal sealed class DigHoleMissionLogic : IDisposable
{
    private ResourceHole? _nearestHole;

    public event Action? TargetHoleDug;

    /// <summary>Moves <paramref name="target"/> to the hero, and measures from there.</summary>
    public static ResourceHole? GetNearestHole(Transform target)
    {
        if (IslandMissionsSet.NullableInstance is not { } island)
            return null;

        target.Position = Location.Instance.RealPlayerCurrentPosition;
        return target.GetNearestValid(island.Holes, hole =>
            hole.Zone?.SceneObject.IsActive is not false && hole.Active && hole.SceneObject.IsActive
                && hole.HoleEmitter.Health > 0f);
    }

    public Transform? GetTargetHole(Transform player)
    {
        Follow(GetNearestHole(player));
        return _nearestHole?.Transform;
    }

    public void Dispose() => Follow(null);

    private void Follow(ResourceHole? hole)
    {
        _nearestHole?.HoleEmitter.ResourceCollected -= OnResourceCollected;
        _nearestHole = hole;
        hole?.HoleEmitter.ResourceCollected += OnResourceCollected;
    }

    private void OnResourceCollected(BaseResourceEmitter emitter)
    {
        Follow(null);
        TargetHoleDug?.Invoke();
    }
}
