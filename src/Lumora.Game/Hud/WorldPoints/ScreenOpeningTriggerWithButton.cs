using static Lumora.Home.SettlementControlButton;

namespace Lumora.Hud;

/// <summary>
/// A station that opens its screen when the hero walks in, unless it is open already, and floats a button over the place
/// while he stands there, which opens the screen again.
/// </summary>
internal abstract class ScreenOpeningTriggerWithButton<TScreen> : SettlementBuildingTrigger where TScreen : class
{
    [Serialized] internal HapticFeedbackType _hapticFeedbackType = HapticFeedbackType.HeavyImpact;
    [Serialized] internal bool _hideScreenOnEndInteraction;

    public static bool IsScreenOpened => UIScreenLayout.FindScreen<TScreen>() is not null;

    /// <summary>The button's way in: it does not ask whether the screen is open.</summary>
    public override void ShowScreen(ControlType type)
    {
        if (type == _type)
            OpenScreen();
    }

    protected abstract void OpenScreen();

    protected abstract void HideScreen();

    /// <summary>For the shown callback of a screen that covers the whole view: the world and the HUD rest until it closes.</summary>
    protected static void CoverWorld<TOpened, TParameters, TResult>(UIScreen<TOpened, TParameters, TResult> screen)
        where TOpened : UIScreen<TOpened, TParameters, TResult>
    {
        GameSession.Instance.RestWorldBehind(screen);
        screen.ScreenClosing += GameSession.StopOptimizeRenderingForFullscreenPopup;
    }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        base.OnBeginInteraction(collector);
        if (IsScreenOpened)
            return;

        UiFeedback.TryVibrate(_hapticFeedbackType);
        OpenScreen();
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        base.OnEndInteraction(collector);
        if (_hideScreenOnEndInteraction)
            HideScreen();
    }
}
