namespace Lumora.Missions;

/// <summary>Give a settler a job: one of a type, or any.</summary>
internal sealed class AssignWorkerMissionCondition : MissionCondition
{
    [Serialized] internal AIResourceCollectorType _collectorType;
    [Serialized] internal bool _anyType;
    [Serialized] internal string _level = "Level";

    /// <summary>
    /// Not the real total at the start: with every house taken, changing a job has to do, and that keeps the total.
    /// </summary>
    [Serialized] internal int _totalAnyTypes;

    private SettlementWorkerContainer? _container;

    public SettlementWorkerContainer Container => _container ??= Save.GetSettlementWorkerContainer(_level);

    public void UpdateCurrentValue(int count)
    {
        if (!_anyType)
            CurrentValue = Math.Min(1, Container.GetSettlementWorkersCount(_collectorType));
        else if (count > _totalAnyTypes)
            CurrentValue = 1;
        else
            _totalAnyTypes = count;
    }

    protected override void OnInitialize()
    {
        if (!_anyType)
            UpdateCurrentValue(-1);
        Container.SettlementWorkersCountChanged += OnSettlementWorkersCountChanged;
    }

    protected override void OnDeInitialize()
    {
        Container.SettlementWorkersCountChanged -= OnSettlementWorkersCountChanged;
        _container = null;
    }

    private void OnSettlementWorkersCountChanged(int count) => UpdateCurrentValue(count);
}
