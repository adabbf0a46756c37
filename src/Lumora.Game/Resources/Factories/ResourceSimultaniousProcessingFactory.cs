/*
 * Passes units from the input through a buffer to the output, with a routine for each unit.
 * PollingRoutine compares the waiting units with the free places in the buffer and starts a
 * UnitRoutine for each one that fits. The buffer's limit, taken from _limit, thus caps the work
 * done at once. When the component is enabled again, units left in the buffer return to the input
 * and start from the beginning.
 */
namespace Lumora.Resources;

/// <summary>Converts several units side by side, each on its own timer. It has no saved clock and does not catch up.</summary>
internal sealed class ResourceSimultaniousProcessingFactory : Component, IFillable
{
    private const int OutputLimit = 10;

    [Serialized] internal ResourceType _from = ResourceType.Wood;
    [Serialized] internal required ResourceStorage _fromStorage;
    [Serialized] internal ResourceType _to = ResourceType.WoodenPlank;
    [Serialized] internal required ResourceStorage _toStorage;
    [Serialized] internal required ResourceStorage _bufferStorage;
    [Serialized] internal float _interval = 1f;
    [Serialized] internal float _processingInterval = 1f;

    /// <summary>The most units in process at once.</summary>
    [Serialized] internal int _limit;

    public event Action? OnStartProcess;

    public event Action? OnProcessed;

    public bool CanBeFilled() => GetAvailablePlace() > 0;

    /// <summary>
    /// Counts free places in the buffer, not room in the output.
    /// </summary>
    public int GetAvailablePlace() => _bufferStorage.GetResourceLimit() - _bufferStorage.GetResourcesTotal();

    protected override void OnEnable()
    {
        // The rate from the settings replaces the serialized interval.
        _interval = Pace.Of(_to).Interval;
        _bufferStorage.SetResourceLimit(_limit);
        _toStorage.SetResourceLimit(OutputLimit);

        // Units that were still running would be delivered and returned to the input as well.
        StopAllRoutines();
        StartRoutine(PollingRoutine());
    }

    private IEnumerable<Wait> PollingRoutine()
    {
        if (_bufferStorage.GetResource(_from) is > 0 and var interrupted)
        {
            _fromStorage.AddResource(_from, interrupted, force: true);
            _bufferStorage.RemoveResource(_from, interrupted);
        }

        while (true)
        {
            yield return Wait.Seconds(0.1f);
            if (_fromStorage.GetResourcesTotal() is > 0 and var total)
                Log.Debug($"From storage has {total} resources!");

            var count = Math.Min(_fromStorage.GetResource(_from), GetAvailablePlace());
            // Units in process already have a claim on the output. With room for 10 and 4 in
            // process, 6 more may start, but with a count of 7 the poll starts none and looks
            // again later.
            if (_toStorage.GetAvailablePlace(_to) - _bufferStorage.GetResource(_from) < count)
                continue;

            for (var i = 0; i < count; i++)
                StartRoutine(UnitRoutine());
        }
    }

    private IEnumerable<Wait> UnitRoutine()
    {
        OnStartProcess?.Invoke();
        Log.Debug("making in pack!");
        _fromStorage.RemoveResource(_from, 1);
        _bufferStorage.AddResource(_from, 1);
        // The longer time counts: an interval of 1 with a _processingInterval of 3 takes 3
        // seconds.
        yield return Wait.Seconds(MathF.Max(_interval, _processingInterval));

        _bufferStorage.RemoveResource(_from, 1);
        _toStorage.AddResource(_to, 1);
        OnProcessed?.Invoke();
    }
}
