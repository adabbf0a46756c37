namespace Lumora.Hud;

/// <summary>Invites the player to turn cloud saves on, and leaves after one attempt.</summary>
internal sealed class SocialLoginScreen : PopupScreen<SocialLoginScreen>
{
    [Serialized] internal required CloudSavesSocialButtonController _socialButton;

    /// <summary>After the first product, a game worth keeping is worth keeping in the cloud.</summary>
    public static void OfferAfterFirstPurchase()
    {
        var settings = GameSettings.Instance.CloudSaveSettings;
        if (!settings.ShowLoginAfterFirstIAP || !settings.IsEnabled || GameSaveData.Instance.IsCloudSaveActivated
            || GameSession.NullableInstance is not { } session)
            return;

        session.StartRoutine(ShowLater(settings.FirstIAPLoginPopupDelay));

        static IEnumerable<Wait> ShowLater(float delay)
        {
            yield return Wait.RealSeconds(delay);
            if (UIScreenLayout.FindScreen<SocialLoginScreen>() is null)
                Show();
        }
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnLoaded(object? parameters)
    {
        _socialButton.Init();
        _socialButton.OverlayClosed += Dismiss;
        base.OnLoaded(parameters);
    }
}
