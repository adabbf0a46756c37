/*
 * Switches the card between full width and a narrow tab, either at once through Settle or as an
 * unscaled tween sequence built on Slide. Both directions raise their event first, then set
 * IsCollapsed, then finish any running motion before starting their own. The pivot moves during a
 * sequence so that the right edge stays put at each step, and both ways end with a centred pivot,
 * as Settle leaves it. The reward notification shows only on a collapsed card.
 */
namespace Lumora.Missions;

// Collapsing to a tab on the left of the other card, and expanding again.
internal abstract partial class BaseTaskCard
{
    public const float ExpandedWidth = 466f;
    public const float CollapsedWidth = 164f;
    public const float CollapsedLeft = -167f;

    /// <summary>
    /// The tab's middle once its pivot is centred: -167 + 164 / 2 = -85.
    /// </summary>
    private const float CollapsedCenter = -85f;
    private const float SlideSeconds = 0.25f;

    [Serialized] internal CanvasGroup _zoomIconCanvas = null!;
    [Serialized] internal CanvasGroup _infoCanvas = null!;
    [Serialized] internal CanvasGroup _rewardInfoCanvas = null!;
    [Serialized] internal CanvasGroup _notificationCanvas = null!;
    [Serialized] internal Graphic _sideRectGraphic = null!;
    [Serialized] internal Graphic _topRectGraphic = null!;
    [Serialized] internal Color _sideRectCollapsedColor = Color.White;
    [Serialized] internal Color _sideRectExpandedColor = Color.White;
    [Serialized] internal Color _topRectCollapsedColor = Color.White;
    [Serialized] internal Color _topRectExpandedColor = Color.White;

    public event Action? OnCollapse;
    public event Action? OnExpand;
    public event Action? OnNeedToExpand;

    public bool IsCollapsed { get; private set; }

    private CanvasGroup[] Details => [_zoomIconCanvas, _infoCanvas, _rewardInfoCanvas];

    /// <summary>
    /// Only raises the event; the card stays collapsed unless a listener calls Expand.
    /// </summary>
    public void InvokeNeedToExpand() => OnNeedToExpand?.Invoke();

    public void Collapse(bool immediately)
    {
        // Listeners run before the flag changes, so they still read the old IsCollapsed.
        OnCollapse?.Invoke();
        IsCollapsed = true;
        // Completing rather than just stopping matters: a dip cut short would leave the card's
        // height off, and the next motion would start from there.
        Tween.KillAll(this, complete: true);
        if (immediately)
        {
            Settle(CollapsedWidth, CollapsedCenter, detailsAlpha: 0f, _sideRectCollapsedColor, _topRectCollapsedColor);
            if (_rewardView.IsActiveSelf)
                _notificationCanvas.Alpha = 1f;
            return;
        }

        var motion = Slide(0f, fromX: 0f, toX: CollapsedLeft, CollapsedWidth, _sideRectCollapsedColor, _topRectCollapsedColor)
            .Join(_card.TweenAnchoredY(-15f, SlideSeconds / 2f).WithLoops(2, LoopMode.Yoyo));
        // The pivot goes to the right edge, at 164 - 167 = -3, without moving the card, so the
        // stretch bulges leftwards only. The details fade early in the slide.
        JoinDetails(motion, 0f, 0.05f).AppendCallback(() => Place(pivotX: 1f, _card.SizeDelta.X + CollapsedLeft))
            .Append(Stretch(1.1f, 0.15f)).Append(Stretch(1f, 0.1f))
            .OnComplete(() => Place(pivotX: 0.5f, CollapsedCenter));
        // Comes after KillAll, which would otherwise finish this fade too, as it carries the same
        // id.
        if (_rewardView.IsActiveSelf)
            FadeNotificationIn();
    }

    public void Expand(bool immediately, float delay = 0f)
    {
        OnExpand?.Invoke();
        IsCollapsed = false;
        Tween.KillAll(this, complete: true);
        if (immediately)
        {
            Settle(ExpandedWidth, ExpandedWidth / 2f, detailsAlpha: 1f, _sideRectExpandedColor, _topRectExpandedColor);
            _notificationCanvas.Alpha = 0f;
            return;
        }

        var motion = Slide(delay, fromX: CollapsedLeft, toX: 0f, ExpandedWidth, _sideRectExpandedColor, _topRectExpandedColor)
            .Join(_notificationCanvas.TweenAlpha(0f, 0.2f))
            .Append(Stretch(1.06f, 0.15f));
        // The details join the stretch, so they appear only once the card has its full width. The
        // centre then lies at 466 / 2 = 233.
        JoinDetails(motion, 1f, 0.125f).Append(Stretch(1f, 0.1f)).OnComplete(() => Place(pivotX: 0.5f, _card.SizeDelta.X / 2f));
    }

    /// <summary>
    /// The left pivot lets the width change without shifting the left edge, which only the X tween
    /// moves. Placing waits in a callback, so the card keeps its position until the delay is over.
    /// </summary>
    private Sequence Slide(float delay, float fromX, float toX, float width, Color side, Color top)
    {
        var motion = Tween.Sequence();
        motion.Unscaled().WithId(this);
        return motion.AppendInterval(delay).AppendCallback(() => Place(pivotX: 0f, fromX))
            .Append(_card.TweenAnchoredX(toX, SlideSeconds).WithEase(Ease.Linear))
            .Join(_sideRectGraphic.TweenColor(side, SlideSeconds))
            .Join(_topRectGraphic.TweenColor(top, SlideSeconds))
            .Join(_card.TweenSizeDelta(_card.SizeDelta with { X = width }, SlideSeconds).WithEase(Ease.OutSine));
    }

    private Sequence JoinDetails(Sequence motion, float alpha, float seconds) =>
        Details.Aggregate(motion, (joined, part) => joined.Join(part.TweenAlpha(alpha, seconds)));

    private Tween Stretch(float scale, float seconds) =>
        Tween.To(() => _card.LocalScale.X, x => _card.LocalScale = _card.LocalScale with { X = x }, scale, seconds)
            .WithEase(Ease.OutSine);

    /// <summary>
    /// Sets the pivot and X together, since X is measured to the pivot: changing one alone would
    /// make the card jump.
    /// </summary>
    private void Place(float pivotX, float x)
    {
        _card.Pivot = new Vector2(pivotX, 0.5f);
        _card.AnchoredPosition = _card.AnchoredPosition with { X = x };
    }

    private void Settle(float width, float x, float detailsAlpha, Color side, Color top)
    {
        _card.SizeDelta = _card.SizeDelta with { X = width };
        Place(pivotX: 0.5f, x);
        Array.ForEach(Details, part => part.Alpha = detailsAlpha);
        (_sideRectGraphic.Color, _topRectGraphic.Color) = (side, top);
    }

    private void FadeNotificationIn() => _notificationCanvas.TweenAlpha(1f, 0.2f).Unscaled().WithId(this);
}
