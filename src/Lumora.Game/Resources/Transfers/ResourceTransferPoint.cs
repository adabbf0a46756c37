namespace Lumora.Resources;

/// <summary>
/// A walk-in point that moves resources between its storage and each collector in it, faster the longer that goes on.
/// </summary>
internal abstract class ResourceTransferPoint : ResourceCollectorTrigger
{
    [Serialized] internal required ResourceStorage _resourceStorage;

    /// <summary>Empty for every type that the giving side knows when the transfer begins.</summary>
    [Serialized] internal List<ResourceType> _resourceTypes = [];

    /// <summary>Where the flying resources start or land, if not on the point itself.</summary>
    [Serialized] internal Transform? _pose;

    private static readonly List<ResourceTransferPoint> _enabled = [];

    private readonly Dictionary<ResourceCollector, Routine> _receivingRoutines = [];

    static ResourceTransferPoint() => Statics.OnReset(_enabled.Clear);

    /// <summary>
    /// The hero stands on a pad: he waits on what it takes from him or gives him, even while nothing moves, as at a new
    /// factory whose first goods are still being made.
    /// </summary>
    public static bool IsHeroOnAny => _enabled.Exists(point => point.Targets.Exists(collector => collector.IsPlayer));

    /// <summary>Whether a pad lies within the reach of the place, counted on the ground.</summary>
    public static bool IsAnyWithin(Vector3 place, float reach)
    {
        // Asked every frame while a screen waits: a loop, for a lambda over the place would be garbage each time.
        foreach (var point in _enabled)
        {
            if (Vector2.Distance(point.Transform.Position.XZ, place.XZ) <= reach)
                return true;
        }

        return false;
    }

    public ResourceStorage Storage => _resourceStorage;

    protected override bool IsStop => true;

    public override Transform GetPose(ResourceType type) => _pose ?? Transform;

    protected abstract IEnumerable<Wait> ReceivingRoutine(ResourceCollector collector);

    protected void StartTransfer(ResourceCollector collector) =>
        _receivingRoutines[collector] = StartRoutine(ReceivingRoutine(collector));

    protected bool IsTransferring(ResourceCollector collector) => _receivingRoutines.ContainsKey(collector);

    /// <summary>Each tick moves its units from one saved storage to the other at once; what flies is only a picture.</summary>
    protected IEnumerable<Wait> Accelerating(
        ResourceCollector collector, ResourceStorage giver, Func<ResourceCollector, List<ResourceType>, int, bool> tryMove)
    {
        var types = _resourceTypes is [] ? giver.GetResourceTypes() : _resourceTypes;
        var (wait, step) = (Wait.Seconds(collector.ExchangeInterval), 0);
        while (true)
        {
            var moved = Serves(collector) && tryMove(collector, types, Helpers.TransferResourceIncrement(step));
            step = moved ? Math.Min(step + 1, int.MaxValue / 2) : 0;
            yield return wait;
        }
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (_receivingRoutines.Remove(collector, out var routine))
            routine.Stop();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        _enabled.Add(this);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        _enabled.Remove(this);
        foreach (var routine in _receivingRoutines.Values)
            routine.Stop();
        _receivingRoutines.Clear();
    }
}
