namespace Lumora.AI;

/// <summary>A place that opens a screen when the hero walks in, unless one is open already; the screen closes itself.</summary>
internal abstract class ScreenOpeningTrigger<TScreen> : ResourceCollectorTrigger where TScreen : class
{
    [Serialized] internal HapticFeedbackType _hapticFeedbackType = HapticFeedbackType.HeavyImpact;

    public static bool IsScreenOpened => UIScreenLayout.FindScreen<TScreen>() is not null;

    protected abstract void OpenScreen();

    protected override void OnBeginInteraction(ResourceCollector target)
    {
        if (IsScreenOpened)
            return;

        UiFeedback.TryVibrate(_hapticFeedbackType);
        OpenScreen();
    }
}
