/*
 * Turns each delivered animal into a product in a slot of its own, with one routine and one saved
 * clock for each slot. OnEnable fills _containers, which AddAnimal and RestartPacks rely on.
 * AddAnimal puts a unit into an empty slot, and ConvertingRoutine waits out the interval before it
 * moves the unit on to the slot's output. After an interruption, RestartPacks starts a routine for
 * each slot that still holds an animal.
 */
namespace Lumora.Resources;

/// <summary>A row of slots, each of which turns one delivered animal into one product on a saved clock of its own.</summary>
internal sealed class PipelineProcessingFactory : BaseProcessingFactory, IFillable
{
    [Serialized] internal ResourceType _from;
    [Serialized] internal ResourceType _to;
    [Serialized] internal required List<PipelineProcessingFactoryPack> _packs;

    private readonly Dictionary<PipelineProcessingFactoryPack, ResourceMineContainer> _containers = [];
    private readonly Dictionary<PipelineProcessingFactoryPack, Routine> _convertingRoutines = [];
    private float _interval = 5f;

    public override List<ResourceType> SourceResourceTypes => [_from];
    public override ResourceType TargetResourceType => _to;

    /// <summary>A slot catches up by itself, as soon as its routine runs again.</summary>
    public override void ProcessOfflineResources(bool useFinishEvent) { }

    public override int GetResourceCount() => _packs.Sum(pack => pack.From.GetResourcesTotal());

    public bool CanBeFilled() => GetAvailablePlace() > 0;

    public int GetAvailablePlace() => _packs.Count(pack => pack.IsEmpty());

    public void AddAnimal()
    {
        // With no empty slot the call does nothing and reports nothing, so room has to be checked
        // beforehand through CanBeFilled.
        if (Helpers.GetRandomValid(_packs, pack => pack.IsEmpty()) is not { } free)
            return;

        free.From.AddResource(_from, 1);
        // Has to come before the routine starts. Otherwise the clock would still show the time
        // since the slot's last unit, and the new animal could be finished after one frame.
        _containers[free].UpdateLastIterationTime(0);
        _convertingRoutines[free] = StartRoutine(ConvertingRoutine(free));
    }

    protected override void OnEnable()
    {
        _interval = Pace.Of(_to).Interval;
        foreach (var pack in _packs)
        {
            pack.Initialize();
            pack.From.SetResourceLimit(1);
            pack.To.SetResourceLimit(1);
            // The id of the slot's input storage is the key under which its clock is found again.
            _containers[pack] = GameSaveData.Instance.GetResourceMineContainer(pack.From.Id);
        }

        RestartPacks();
    }

    protected override void OnDisable() => _packs.ForEach(pack => pack.Deinitialize());

    protected override void OnPause(bool paused)
    {
        if (!paused && IsActiveAndEnabled)
            RestartPacks();
    }

    private void RestartPacks()
    {
        foreach (var pack in _packs)
        {
            // Two routines on one slot would each deliver a product for the same animal.
            _convertingRoutines.GetValueOrDefault(pack)?.Stop();
            if (pack.From.GetResourcesTotal() != 0)
                _convertingRoutines[pack] = StartRoutine(ConvertingRoutine(pack));
        }
    }

    private IEnumerable<Wait> ConvertingRoutine(PipelineProcessingFactoryPack pack)
    {
        var clock = _containers[pack];
        pack.ShowProgress(true);
        InvokeStartProcess();

        // At least a frame, so that listeners which wake after the factory hear of a unit that was due.
        do
        {
            // With 12 seconds on the clock and an interval of 5, the bar shows full for a frame
            // and the unit is then delivered.
            pack.UpdateProgress(MathX.Clamp01(clock.Timer / _interval), true);
            yield return Wait.Frame;
        }
        while (clock.Timer < _interval);

        clock.UpdateLastIterationTime(0);
        pack.From.RemoveResource(_from, 1);
        pack.To.AddResource(_to, 1);
        InvokeFinishedProcess();
        pack.ShowProgress(false);
    }
}
