/*
 * Writes the settlement's worker count times three into a label on enable and, with _autoUpdate,
 * on later changes until disable, so 4 workers read as 12.
 */
namespace Lumora.Hud;

/// <summary>The population of the main island's settlement.</summary>
internal sealed class WorkersCounter : DeferredBehaviour
{
    private const int PeoplePerWorker = 3;

    [Serialized] internal required TextLabel _workersCountText;
    [Serialized] internal bool _autoUpdate = true;

    private SettlementWorkerContainer Container =>
        field ??= GameSaveData.Instance.GetSettlementWorkerContainer(GameSaveData.LevelName);

    protected override void DeferredOnEnable()
    {
        if (_autoUpdate)
            Container.SettlementWorkersCountChanged += Write;
        Write(Container.SettlementWorkersCount);
    }

    /// <summary>
    /// Removing a handler that was never added does nothing, so _autoUpdate needs no check here.
    /// </summary>
    protected override void DeferredOnDisable() => Container.SettlementWorkersCountChanged -= Write;

    private void Write(int workers) => _workersCountText.Text = $"{workers * PeoplePerWorker}";
}
