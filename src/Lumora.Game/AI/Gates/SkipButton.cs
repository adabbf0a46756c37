namespace Lumora.AI;

/// <summary>Floats by a gate and ends its cooldown for a ticket or an ad.</summary>
internal sealed class SkipButton : FactoryProduct
{
    private const float ShowTime = 0.15f;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal required TicketRewardedVideoButtonModule _ticketRewardedVideoButtonModule;

    private Transform? _anchor;
    private ISkipButtonHandler? _handler;

    public static SkipButton Create(ISkipButtonHandler handler, string adsPlacement, string ticketPlacement, Transform anchor)
    {
        var button = SkipButtonFactory.Instance.Create();
        button.Initialize(handler, adsPlacement, ticketPlacement, anchor);
        return button;
    }

    public void Initialize(ISkipButtonHandler handler, string adsPlacement, string ticketPlacement, Transform anchor)
    {
        _ticketRewardedVideoButtonModule.Initialize(adsPlacement, ticketPlacement);
        (_handler, _anchor) = (handler, anchor);
        Show();
    }

    public void Show()
    {
        Place();
        (_canvasGroup.Transform.LocalScale, _canvasGroup.Alpha, _canvasGroup.Interactable) = (Vector3.Zero, 0f, true);
        Animate(ShowTime, 1f, Ease.OutBack);
    }

    public void Hide(Action? callback)
    {
        // A second click while it shrinks would spend a ticket on an open gate.
        _canvasGroup.Interactable = false;
        Animate(0f, 0f, Ease.InBack).Unscaled().OnComplete(() => callback?.Invoke());
    }

    public void HideAndDestroy() => Hide(Destroy);

    protected override void OnCreate() => _ticketRewardedVideoButtonModule.TicketAdUseCompleted += OnUseCompleted;

    protected override void OnLateFrame() => Place();

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        _ticketRewardedVideoButtonModule.TicketAdUseCompleted -= OnUseCompleted;
    }

    private Sequence Animate(float delay, float end, Ease ease)
    {
        Tween.KillAll(this);
        return Tween.Sequence().AppendInterval(delay)
            .Append(_canvasGroup.Transform.TweenScale(end, ShowTime).WithEase(ease))
            .Join(_canvasGroup.TweenAlpha(end, ShowTime).WithEase(ease))
            .WithId(this);
    }

    private void Place()
    {
        if (_anchor.Exists())
            _canvasGroup.Transform.PlaceWorldToRectPoint(_anchor.Position);
    }

    private void OnUseCompleted(bool isTicket, bool isWatched)
    {
        if (isWatched)
            _handler?.Skip();
    }
}
