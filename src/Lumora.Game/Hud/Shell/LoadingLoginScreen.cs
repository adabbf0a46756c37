namespace Lumora.Hud;

/// <summary>A start-up screen with a play button and the cloud saves' sign-in, which leaves once either is used.</summary>
internal sealed class LoadingLoginScreen : UIScreen<LoadingLoginScreen>, IGameplayScreen
{
    [Serialized] internal required CanvasGroup _rootGroup;
    [Serialized] internal required DadidButton _playButton;
    [Serialized] internal required CloudSavesSocialButtonController _loginButton;

    /// <summary>Fades the screen, and then closes it.</summary>
    public void Close() => _rootGroup.TweenAlpha(0f, 0.3f).WithId(this).OnComplete(() => Close(null));

    public override void Close(object? result)
    {
        if (IsClosing)
            return;

        ClosingStarted();
        _rootGroup.Interactable = false;
        Tween.KillAll(this);
        _rootGroup.TweenAlpha(0f, 0.2f).WithEase(Ease.OutExpo).Unscaled().WithId(this);
        _rootGroup.Transform.TweenScale(0f, 0.2f).WithEase(Ease.OutExpo).Unscaled().WithId(this)
            .OnComplete(() => base.Close(result));
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args) => args.Suppress();

    protected override void OnCreate()
    {
        _playButton.OnClick += Close;
        _loginButton.Init();
        _loginButton.OverlayClosed += Close;
    }
}
