namespace Lumora.UI;

/// <summary>A pooled button on the HUD that pops up over a place in the world and follows it, below the HUD's top bars.</summary>
internal abstract class FloatingButton : FactoryProduct
{
    public const float ShowTime = 0.15f;

    /// <summary>What moves and scales. Its parent has to be a rectangle that stands still.</summary>
    [Serialized] internal required CanvasGroup _canvasGroup;

    private Transform? _anchor;

    /// <summary>From the anchor, in the world.</summary>
    protected virtual Vector3 Offset => Vector3.Zero;

    /// <summary>Hiding is always on real time.</summary>
    protected virtual bool ShowsOnRealTime => false;

    public void Initialize(Transform anchor)
    {
        _anchor = anchor;
        Show();
    }

    public void Show()
    {
        Place();
        (_canvasGroup.Transform.LocalScale, _canvasGroup.Alpha, _canvasGroup.Interactable) = (Vector3.Zero, 0f, true);
        var growing = Animate(ShowTime, 1f, Ease.OutBack).OnComplete(OnShown);
        if (ShowsOnRealTime)
            growing.Unscaled();
    }

    public void Hide(Action? callback = null)
    {
        // A second click while it shrinks would act, or pay, twice.
        _canvasGroup.Interactable = false;
        Animate(0f, 0f, Ease.InBack).Unscaled().OnComplete(callback);
    }

    public void HideAndDestroy() => Hide(Destroy);

    protected virtual void OnShown() { }

    protected override void OnLateFrame() => Place();

    protected override void OnDestroy() => Tween.KillAll(this);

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
        if (!_anchor.Exists())
            return;

        var rect = _canvasGroup.UiRect;
        rect.PlaceWorldToFreeRectPoint(_anchor.Position + Offset);
        // A button is there to be tapped: where its place lies under a button of the HUD, it stands beside that one.
        if (rect.Parent is not UiRect parent || parent.ScreenRect is not { Width: > 0f, Height: > 0f } room)
            return;

        var scale = room.Height / parent.Rect.Height;
        var below = room with { Height = room.Height - Helpers.HeaderHeight * scale };
        var shift = HudArea.WayOut(HudArea.Reach(rect), below);
        if (shift != Vector2.Zero)
            rect.LocalPosition += (shift / scale).ToXY();
    }
}
