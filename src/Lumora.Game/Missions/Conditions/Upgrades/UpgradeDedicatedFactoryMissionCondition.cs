/*
 * Gathers the level records of the dedicated factories with one upgrade type and completes on the
 * first level change in any of them. The start takes the highest level already reached, so levels
 * 0, 2 and 1 give 2.
 */
namespace Lumora.Missions;

/// <summary>Upgrade one of the factories of a type that have a level of their own.</summary>
internal sealed class UpgradeDedicatedFactoryMissionCondition : MissionCondition
{
    private List<UpgradeLevelContainer> _containers = [];
    private bool _initialized;

    [Serialized] public UpgradeType UpgradeType { get; set; }

    public override Sprite? Icon => Settings.GetUpgradeContentDescriptor(UpgradeType)?.Icon;

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        Island?.GetLink("UpgradeDedicatedFactory")?.CameraFocus ?? defaultTarget;

    /// <summary>
    /// Writes the level, not the value, so completion comes through OnLevelChanged. Before
    /// initialization, or with no matching factory, the list is empty and nothing happens.
    /// </summary>
    public override void ForceComplete() => _containers.FirstOrDefault()?.LevelIndex = TargetValue;

    protected override void OnInitialize()
    {
        _containers = [.. Settings.DedicatedFactories.Where(factory => factory.UpgradeType == UpgradeType)
            .Select(factory => Save.GetDedicatedFactoryLevelContainer(factory.RecieverId))];
        _containers.ForEach(container => container.SubscribeLevelChanged(OnLevelChanged));
        // DefaultIfEmpty gives 0 when no factory matches, where Max alone would throw.
        CurrentValue = _containers.Select(container => container.LevelIndex).DefaultIfEmpty().Max();
        _initialized = true;
    }

    protected override void OnDeInitialize()
    {
        _containers.ForEach(container => container.UnsubscribeLevelChanged(OnLevelChanged));
        // Lowered so that the greetings of a later start are ignored too.
        _initialized = false;
    }

    private void OnLevelChanged(int level)
    {
        // A container greets each new subscriber with its level, which is no upgrade.
        if (_initialized)
            CurrentValue = TargetValue;
    }
}
