namespace Lumora.Hero;

/// <summary>Floats over a spring and sells its healing for a ticket or an ad.</summary>
internal sealed class HealingFountainButton : FactoryProduct
{
    private const float ShowTime = 0.15f;

    [Serialized] internal required CanvasGroup _canvasGroup;
    [Serialized] internal TicketRewardedVideoButtonModule? _ticketRewardedVideoButtonModule;

    private Action? _purchased;
    private Transform? _anchor;

    public static HealingFountainButton Create(Transform anchor, Action purchased)
    {
        var button = HealingFountainButtonFactory.Instance.Create();
        button.Initialize(anchor, purchased);
        return button;
    }

    public void Initialize(Transform anchor, Action purchased)
    {
        (_anchor, _purchased) = (anchor, purchased);
        _ticketRewardedVideoButtonModule?.Initialize("", "");
        Show();
    }

    public void HideAndDestroy() => Hide(Destroy);

    protected override void OnCreate()
    {
        if (_ticketRewardedVideoButtonModule is not { } module)
            return;

        (module.AdsPlacement, module.TicketPlacement) = (ZavidoAdsPlacement.HealingFountainRewardedVideo, "HealingFountain");
        module.TicketAdUseCompleted += OnUseCompleted;
    }

    protected override void OnLateFrame() => Place();

    protected override void OnDestroy()
    {
        Tween.KillAll(this);
        _ticketRewardedVideoButtonModule?.TicketAdUseCompleted -= OnUseCompleted;
    }

    private void Show()
    {
        Place();
        (Transform.LocalScale, _canvasGroup.Alpha, _canvasGroup.Interactable) = (Vector3.Zero, 0f, true);
        Animate(ShowTime, 1f, Ease.OutBack);
    }

    private void Hide(Action hidden)
    {
        // A second click while it shrinks would spend a ticket on a spent spring.
        _canvasGroup.Interactable = false;
        Animate(0f, 0f, Ease.InBack).OnComplete(hidden);
    }

    private Sequence Animate(float delay, float end, Ease ease)
    {
        Tween.KillAll(this);
        return Tween.Sequence().AppendInterval(delay)
            .Append(Transform.TweenScale(end, ShowTime).WithEase(ease))
            .Join(_canvasGroup.TweenAlpha(end, ShowTime))
            .Unscaled().WithId(this);
    }

    private void Place()
    {
        if (_anchor.Exists())
            Transform.PlaceWorldToRectPoint(_anchor.Position + Vector3.Up * 2f);
    }

    private void OnUseCompleted(bool isTicket, bool isWatched)
    {
        if (isWatched)
            _purchased?.Invoke();
    }
}
