/*
 * Gives a rating screen its two buttons: one opens the store page and closes the screen, the other
 * only closes it. A screen may call ShowCloseButtonAfterDelay to hold the close button back, and
 * the device's back button obeys the same lock, so neither way out works early.
 */
namespace Lumora.Services;

/// <summary>The base of a screen that asks the player to rate the game in the store.</summary>
internal abstract class RateAppScreenBase<T> : UIScreen<T> where T : RateAppScreenBase<T>
{
    private const float FadeTime = 0.55f;

    [Serialized] internal required DadidButton _rateButton;
    [Serialized] internal required DadidButton _closeButton;

    public static void ShowIfRequired(Action<object?>? callback) => Show(callback: callback);

    public static void OpenGooglePlay() => Device.OpenAddress("market://details?id=" + ZavidoApp.APP_BUNDLE);

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        if (_closeButton.Interactable)
            Close();
        else
            args.Suppress();
    }

    public void ShowCloseButtonAfterDelay(float delay)
    {
        (_closeButton.alpha, _closeButton.Interactable) = (0f, false);
        // Clicks are enabled from the tween's start callback and not at its end, so the button can
        // be pressed while it is still fading in.
        Tween.To(() => _closeButton.alpha, alpha => _closeButton.alpha = alpha, 1f, FadeTime)
            .WithDelay(delay).WithEase(Ease.OutQuad).WithId(_closeButton).WithTarget(_closeButton)
            .OnStart(() => _closeButton.Interactable = true);
    }

    protected override void OnCreate()
    {
        _rateButton.OnClick += OnRateButtonClicked;
        _closeButton.OnClick += OnCloseButtonClicked;
    }

    protected virtual void OnRateButtonClicked()
    {
        OpenGooglePlay();
        Close();
    }

    protected virtual void OnCloseButtonClicked() => Close();
}
