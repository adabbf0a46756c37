/*
 * Copies the level of one upgrade into the condition and marks that upgrade in the saved game
 * while it is still wanted. The camera goes to the nearest active station of the upgrade when the
 * settings sell it there, and otherwise to a house found by name.
 */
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

    private bool IsBoughtAtStation => !_forceHouseCameraFocus && Settings.NewFactoryUpgradeMode
        && Settings.FactoryAsTargetForUpgradeMission && Settings.UpgradeFactoryTypes.Contains(_upgradeType);

    /// <summary>
    /// The house is tried when the station rule is off or there is no island or hero. If the search
    /// runs but finds no station, the default target is used, not the house.
    /// </summary>
    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        (IsBoughtAtStation && GetUpgradeControlHandler(_upgradeType, out var station) ? station?.Anchor : FindHouse())
            ?? defaultTarget;

    protected override void OnInitialize()
    {
        _upgradeDescriptor = Settings.GetUpgradeDescriptor(_upgradeType);
        _upgradeDescriptor.UpgradeApplied += OnUpgradeApplied;
        Save.TutorialUpgradeType = _upgradeType;
        // This must follow the marking: a level that already meets the target clears the mark
        // again at once.
        OnUpgradeApplied();
    }

    protected override void OnDeInitialize()
    {
        _upgradeDescriptor?.UpgradeApplied -= OnUpgradeApplied;
        // Only its own mark is cleared, so one set meanwhile for another upgrade stays.
        if (Save.TutorialUpgradeType == _upgradeType)
            Save.TutorialUpgradeType = UpgradeType.None;
    }

    /// <summary>False while there is no island, or no hero to measure from.</summary>
    private static bool GetUpgradeControlHandler(UpgradeType type, out UpgradeControlHandler? handler)
    {
        handler = null;
        if (IslandMissionsSet.NullableInstance is not { } island || Location.NullableInstance?.PlayerCharacter is not { } hero)
            return false;

        handler = hero.Transform.GetNearestValid(
            island.UpgradeControlHandlers, station => station.UpgradeType == type && station.SceneObject.IsActive);
        return true;
    }

    /// <summary>
    /// A custom name is the only one tried; the mask serves just the default house.
    /// </summary>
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
