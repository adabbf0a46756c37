/*
 * Animates an alert in and out and fills its message with the cloud save's version and this
 * build's. The close button and the back button both end in Close, which plays the hiding
 * animation and lets the base class close only when the shade has faded.
 */
namespace Lumora.Services;

/// <summary>Tells the player that the cloud save was written by a newer version of the game.</summary>
internal sealed class CloudSaveAlertScreen : UIScreen<CloudSaveAlertScreen, CloudSaveAlertScreen.Input>
{
    private const float ShadeInTime = 0.24f;
    private const float BounceTime = 0.3f;
    private const float Overshoot = 1.1f;

    [Serialized] internal required Image _shade;
    [Serialized] internal required LocalizedTextModule _messageText;
    [Serialized] internal required DadidButton _closeButton;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (Interactable)
            Close();
    }

    public override void Close(object? result = null)
    {
        // A second press during the animation must not start it again or close the base twice.
        if (IsClosing)
            return;

        ClosingStarted();
        Tween.KillAll(this);
        Tween.KillAll(_rootCanvasGroup!);
        _rootCanvasGroup!.HideBounce(BounceTime, Overshoot);
        _shade.TweenAlpha(0f, BounceTime).WithId(this).Unscaled().OnComplete(() => base.Close(result));
    }

    protected override void OnLoaded(Input input)
    {
        _messageText.SetArguments(input.RemoteGameVersion, BuildInfo.FormatedVersion);
        _closeButton.OnClick += () => Close();

        // The shade's own alpha is remembered as the fade's target before it is zeroed.
        var shadeAlpha = _shade.Alpha;
        _shade.Alpha = 0f;
        _shade.TweenAlpha(shadeAlpha, ShadeInTime).WithId(this).Unscaled();
        _rootCanvasGroup!.ShowBounce(BounceTime, Overshoot);
        base.OnLoaded(input);
    }

    /// <param name="RemoteGameVersion">Without its leading "v".</param>
    internal sealed record Input(string RemoteGameVersion);
}
