/*
 * Adds an ad offer to the TimerIcon countdown. Create takes a button from the pool and Initialize
 * starts it; then either a watched ad runs the callback and hides the button, or the base
 * countdown hides it without calling back.
 */
namespace Lumora.UI;

/// <summary>A countdown icon that offers a rewarded ad until its time is up.</summary>
internal sealed class TimerButton : TimerIcon
{
    [Serialized] internal required RewardedVideoButtonModule _button;

    private Action? _callback;

    public static TimerButton Create(TimerIconType type, Sprite? icon, float time, Action? callback, string placement)
    {
        var button = TimerButtonFactory.Instance.Create(type);
        button.Initialize(icon, time, callback, placement);
        button.Transform.SetAsLastSibling();
        return button;
    }

    public void Initialize(Sprite? icon, float time, Action? callback, string placement)
    {
        // Passing the duration twice starts the countdown full.
        Initialize(icon, time, time);
        _button.AdsPlacement = placement;
        _callback = callback;
        AnalyticsHelper.TrackRewardedVideoOffer(placement);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        _button.AdImpressionCompleted += OnAdImpressionCompleted;
    }

    private void OnAdImpressionCompleted(RewardedVideoButtonModule sender, IAdsImpressionResult result)
    {
        // An ad left early keeps the button and its countdown going.
        if (!result.IsWatched)
            return;

        _callback?.Invoke();
        Hide();
    }
}
