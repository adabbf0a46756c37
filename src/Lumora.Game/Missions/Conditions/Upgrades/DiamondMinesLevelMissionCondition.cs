/*
 * Compares the summed upgrades of the listed gem mines with the sum taken at the start, and
 * completes when it grows. The same list of tracks serves to count, subscribe and unsubscribe, so
 * the types must not change while the condition listens.
 */
namespace Lumora.Missions;

/// <summary>Buy one more upgrade of any gem mine, if there is one left to buy.</summary>
internal sealed class DiamondMinesLevelMissionCondition : MissionCondition
{
    [Serialized]
    internal List<ResourceType> _diamondTypes =
        [ResourceType.Sapphire, ResourceType.Emerald, ResourceType.Ruby, ResourceType.Crystal];

    private int _currentTotal;

    public override ResourceType? IconResource => _diamondTypes is [var first, ..] ? first : null;

    /// <summary>
    /// One pair for each type and each of the three level records: the four default types give
    /// twelve.
    /// </summary>
    private IEnumerable<(ResourceLevelContainer Levels, ResourceType Type)> Tracks =>
        from type in _diamondTypes
        from levels in new[] { Save.SpecialMineProduction, Save.SpecialMineSpeed, Save.SpecialMineCapacity }
        select (levels, type);

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        Island is null ? null : GetCameraFocusByName("SettlementLibrary") ?? defaultTarget;

    public int CurrentUpgrades() => Tracks.Sum(track => track.Levels.GetLevelIndex(track.Type));

    /// <summary>
    /// The first entry of a level list is the starting level, so ten entries make nine upgrades; an
    /// empty list counts as 0, not -1.
    /// </summary>
    public int TotalUpgrades() => _diamondTypes.Select(Settings.GetSpecialMineSettings).OfType<SpecialMineSettings>()
        .SelectMany(mine => new[] { mine.ProductionLevels, mine.SpeedLevels, mine.CapacityLevels })
        .Sum(levels => Math.Max(0, levels.Count - 1));

    public void UpgradeWasPerformed(int level)
    {
        // A greeting on subscribing leaves the sum equal, so only a real rise passes.
        if (CurrentUpgrades() > _currentTotal)
            CurrentValue = 1;
    }

    protected override void OnInitialize()
    {
        if (WasPerformed)
            return;

        // Before subscribing: a record calls its new subscriber at once.
        _currentTotal = CurrentUpgrades();
        foreach (var (levels, type) in Tracks)
            levels.SubscribeLevelChanged(type, UpgradeWasPerformed);
        // With every upgrade bought no rise could ever come.
        if (_currentTotal >= TotalUpgrades())
            CurrentValue = 1;
    }

    protected override void OnDeInitialize()
    {
        foreach (var (levels, type) in Tracks)
            levels.UnsubscribeLevelChanged(type, UpgradeWasPerformed);
    }
}
