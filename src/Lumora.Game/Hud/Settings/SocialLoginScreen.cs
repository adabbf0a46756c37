namespace Lumora.Hud;

// TODO(StoreScreen): show this FirstIAPLoginPopupDelay after the first product is taken, when ShowLoginAfterFirstIAP is set
// and cloud saves are enabled but not activated.
/// <summary>Invites the player to turn cloud saves on, and leaves after one attempt.</summary>
internal sealed class SocialLoginScreen : PopupScreen<SocialLoginScreen>
{
    [Serialized] internal required CloudSavesSocialButtonController _socialButton;

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnLoaded(object? parameters)
    {
        _socialButton.Init();
        _socialButton.OverlayClosed += Dismiss;
        base.OnLoaded(parameters);
    }
}
