namespace Lumora.Missions;

/// <summary>Bring the home to a level of experience.</summary>
internal sealed class UpgradeHomeMissionCondition : MissionCondition
{
    /// <summary>In the id of every such mission: the card and the home's progress bar look for it.</summary>
    public const string UpgradeHomeMissionMask = "UpgradeHome";

    private const int MoneyPerXP = 100;

    [Serialized] internal int _upgradeToLevel;

    public override int DescriptionTargetValue => _upgradeToLevel;

    public override ResourceSet? Cost =>
        ResourceSet.Create(ResourceType.Money, Settings.GetHomeXPForLevel(_upgradeToLevel) * MoneyPerXP);

    public override Transform? GetCameraFocus(Transform? defaultTarget) => GetCameraFocusByName("Home") ?? defaultTarget;

    protected override void OnInitialize()
    {
        Save.HomeXPUpdated += OnHomeXPUpdated;
        UpdateState();
    }

    protected override void OnDeInitialize() => Save.HomeXPUpdated -= OnHomeXPUpdated;

    private void OnHomeXPUpdated(int xp) => UpdateState();

    private void UpdateState()
    {
        if (Save.HomeXPLevel >= _upgradeToLevel)
            CurrentValue = 1;
    }
}
