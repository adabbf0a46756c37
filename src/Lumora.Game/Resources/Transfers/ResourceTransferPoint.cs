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

    private readonly Dictionary<ResourceCollector, Routine> _receivingRoutines = [];

    public ResourceStorage Storage => _resourceStorage;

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
            step = tryMove(collector, types, Helpers.TransferResourceIncrement(step)) ? Math.Min(step + 1, int.MaxValue / 2) : 0;
            yield return wait;
        }
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (_receivingRoutines.Remove(collector, out var routine))
            routine.Stop();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        foreach (var routine in _receivingRoutines.Values)
            routine.Stop();
        _receivingRoutines.Clear();
    }
}
