/*
 * Animates a popup over a darkening shade and accepts input only between its opening and closing
 * animations. The close button, the back key and a watched ad all lead to Close(object?), which
 * hands over to the base close once the shrink has finished.
 */
namespace Lumora.Home;

/// <summary>A popup about raising the home's level, which the home's progress bar and task cards open.</summary>
internal sealed class UpgradeHomeScreen : UIScreen<UpgradeHomeScreen>, IGameplayScreen
{
    [Serialized] internal required Image _shade;
    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required DadidButton _closeButton;

    private bool _closing;

    public void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        // An ad that was not watched to the end leaves the popup open.
        if (isWatched)
            Close(null);
    }

    public override void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        args.Suppress();
        if (_canvasGroup.Interactable)
            Close(null);
    }

    public void Close() => Close(null);

    public override void Close(object? result = null)
    {
        // Drops repeated requests during the fade, so the base close is reached once.
        if (_closing)
            return;

        _closing = true;
        _canvasGroup.Interactable = false;
        // The opening tweens carry this screen as their id; they are stopped here because they
        // would pull the same alpha and scale the other way.
        Tween.KillAll(this);
        _shade.TweenAlpha(0f, 0.2f).Unscaled();
        _canvasGroup.TweenAlpha(0f, 0.2f).WithEase(Ease.OutExpo).Unscaled();
        _canvasGroup.Transform.TweenScale(0f, 0.2f).Unscaled().OnComplete(() => base.Close(result));
    }

    protected override void OnCreate() => _closeButton.OnClick += Close;

    protected override void OnLoaded(object? parameters)
    {
        base.OnLoaded(parameters);
        // The hidden state is set before the tweens start, so that they run from nothing.
        _shade.Color = _shade.Color with { A = 0f };
        (_canvasGroup.Alpha, _canvasGroup.Transform.LocalScale, _canvasGroup.Interactable) = (0f, Vector3.Zero, false);
        _shade.TweenAlpha(0.6f, 0.3f).Unscaled().WithId(this);
        _canvasGroup.TweenAlpha(1f, 0.3f).Unscaled().WithId(this);
        _canvasGroup.Transform.TweenScale(1f, 0.3f).WithEase(Ease.OutBack).Unscaled().WithId(this)
            .OnComplete(() => _canvasGroup.Interactable = true);
    }
}
