namespace Lumora.Home;

/// <summary>Where a job is changed: round the worker himself, or at his mine.</summary>
internal sealed class WorkerControlHandler : WorldStation<WorkerControlButton, WorkerTypeSelectionPopup>
{
    /// <summary>None for a worker who belongs to no house.</summary>
    [Serialized] internal SettlementWorkersHandler? settlementWorkersHandler;

    public void SetWorkersHandler(SettlementWorkersHandler? handler) => settlementWorkersHandler = handler;

    protected override WorkerControlButton? CreateButton() =>
        settlementWorkersHandler is { } house ? WorkerControlButton.Create(house, Anchor) : null;

    protected override WorkerTypeSelectionPopup CreatePopup() =>
        WorkerTypeSelectionPopup.Create(settlementWorkersHandler!, _anchor);

    protected override void OnDisable()
    {
        base.OnDisable();
        ReleasePopup()?.Destroy();
    }
}
