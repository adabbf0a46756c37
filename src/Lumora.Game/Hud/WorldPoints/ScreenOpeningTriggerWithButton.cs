using static Lumora.Home.SettlementControlButton;

namespace Lumora.Hud;

/// <summary>
/// A station that opens its screen when the hero walks in, unless one is open already, and shows its button above the place
/// while he stands there, so that he can open the screen again without walking off and back.
/// </summary>
internal abstract class ScreenOpeningTriggerWithButton<TScreen> : SettlementBuildingTrigger where TScreen : class
{
    [Serialized] internal HapticFeedbackType _hapticFeedbackType = HapticFeedbackType.HeavyImpact;
    [Serialized] internal bool _hideScreenOnEndInteraction;

    public static bool IsScreenOpened => UIScreenLayout.FindScreen<TScreen>() is not null;

    public override void ShowScreen(ControlType type)
    {
        if (type == _type)
            OpenScreen();
    }

    protected abstract void OpenScreen();

    protected abstract void HideScreen();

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
