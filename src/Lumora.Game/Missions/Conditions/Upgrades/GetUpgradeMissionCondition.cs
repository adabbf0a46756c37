namespace Lumora.Missions;

/// <summary>Raise an upgrade to a level. The saved game is told which, so that the upgrade screen can point at it.</summary>
internal sealed class GetUpgradeMissionCondition : MissionCondition
{
    public const string HouseNameMask = "House";

    [Serialized] internal UpgradeType _upgradeType;
    [Serialized] internal bool _forceHouseCameraFocus;
    [Serialized] internal string _customHouseName = "";

    private IUpgradeDescriptor? _upgradeDescriptor;

    public override Sprite? Icon => Settings.GetUpgradeDescriptor(_upgradeType).Icon;

    // TODO(UpgradeControlHandler): station first.
    public override Transform? GetCameraFocus(Transform? defaultTarget) => FindHouse() ?? defaultTarget;

    protected override void OnInitialize()
    {
        _upgradeDescriptor = Settings.GetUpgradeDescriptor(_upgradeType);
        _upgradeDescriptor.UpgradeApplied += OnUpgradeApplied;
        Save.TutorialUpgradeType = _upgradeType;
        OnUpgradeApplied();
    }

    protected override void OnDeInitialize()
    {
        _upgradeDescriptor?.UpgradeApplied -= OnUpgradeApplied;
        if (Save.TutorialUpgradeType == _upgradeType)
            Save.TutorialUpgradeType = UpgradeType.None;
    }

    private Transform? FindHouse() => _customHouseName is ""
        ? GetCameraFocusByName(HouseNameMask) ?? GetCameraFocusByMask(HouseNameMask)
        : GetCameraFocusByName(_customHouseName);

    private void OnUpgradeApplied()
    {
        CurrentValue = _upgradeDescriptor!.CurrentLevel;
        if (WasPerformed)
            Save.TutorialUpgradeType = UpgradeType.None;
    }
}
