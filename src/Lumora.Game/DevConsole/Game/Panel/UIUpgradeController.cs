/*
 * Passes the upgrade chosen in the selector to the saved game, or leaves unlocking them all to
 * GameplayConsoleWindow.
 */
namespace Lumora.Cheats;

/// <summary>Unlocks one upgrade, or all of them, from a cheat panel.</summary>
internal sealed class UIUpgradeController : Component
{
    [Serialized] internal required UpgradeTypeSelector _typeSelector;
    [Serialized] internal required Button _unlockButton;
    [Serialized] internal required Button _unlockAllButton;

    public void Unlock() => GameSaveData.Instance.UnlockUpgrade(_typeSelector.Value);

    /// <summary>
    /// UIGameProgressController calls this too, so it works without regard to the selection.
    /// </summary>
    public void UnlockAll() => GameplayConsoleWindow.UnlockAllUpgrades();

    protected override void OnCreate()
    {
        _unlockButton.Clicked += Unlock;
        _unlockAllButton.Clicked += UnlockAll;
    }
}
