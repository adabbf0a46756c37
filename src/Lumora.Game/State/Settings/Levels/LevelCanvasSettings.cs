/*
 * Carries the HUD switches of one level, which LevelSettings.GetLevelCanvasSettings finds by
 * _name. The switches start false, and that method returns a new instance for a level without an
 * entry, so false has to remain the ordinary behaviour. A new switch should therefore be worded so
 * that true marks the exception.
 */
namespace Lumora.State;

/// <summary>One level's HUD switches.</summary>
internal sealed class LevelCanvasSettings
{
    [Serialized] internal string _name = "";
    [Serialized] internal bool _hideHeroButton;
    [Serialized] internal bool _hideInventoryButton;
    [Serialized] internal bool _hideHomeFakeButton;
    [Serialized] internal bool _hideStoreButton;
    [Serialized] internal bool _hideLeaderboardButton;
    [Serialized] internal bool _hideSeasonPassButton;
    [Serialized] internal bool _dontShowUI;
    [Serialized] internal bool _useHomeCanvasGroup;
    [Serialized] internal bool _useHomeEditor;

    internal string Name => _name;
    internal bool HideHeroButton => _hideHeroButton;
    internal bool HideInventoryButton => _hideInventoryButton;
    internal bool HideHomeFakeButton => _hideHomeFakeButton;
    internal bool HideStoreButton => _hideStoreButton;
    internal bool HideLeaderboardButton => _hideLeaderboardButton;
    internal bool HideSeasonPassButton => _hideSeasonPassButton;
    internal bool DontShowUI => _dontShowUI;
    internal bool UseHomeCanvasGroup => _useHomeCanvasGroup;
    internal bool UseHomeEditor => _useHomeEditor;
}
