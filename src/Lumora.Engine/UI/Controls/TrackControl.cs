namespace Lumora.Engine;

/// <summary>A control whose handle is dragged along its parent rectangle.</summary>
public abstract class TrackControl : UiControl, IPrepareDrag, IBeginDrag, IDrag, IPointerClick
{
    private float _grabOffset;
    private bool _isGrabbed;
    private ScrollView? _awaitedList;

    [Serialized]
    public TrackDirection Direction { get; set; }

    /// <summary>Its anchors follow the value along the direction; the other axis is left as it is.</summary>
    [Serialized]
    public UiRect? Handle { get; set; }

    /// <summary>How far along the track the handle is, 0 to 1.</summary>
    public abstract float NormalizedValue { get; set; }

    /// <summary>The share of the track that the handle's anchors span.</summary>
    private protected virtual float HandleSpan => 0f;

    private protected virtual UiRect Track => Handle?.Parent as UiRect ?? UiRect;

    private Axis Axis => Direction <= TrackDirection.RightToLeft ? Axis.Horizontal : Axis.Vertical;

    private bool IsReversed => Direction is TrackDirection.RightToLeft or TrackDirection.TopToBottom;

    private Axis Across => Axis == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;

    /// <summary>
    /// A press on the track sets the value under it, one on the handle takes the handle where it was grabbed. In a list that
    /// scrolls across the track, a press changes nothing until it shows what it is: a click sets the value, a drag mostly
    /// along the track moves the handle, and one mostly across it scrolls the list.
    /// </summary>
    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);

        // A handle that is grabbed off its middle must not jump.
        _isGrabbed = Handle?.ContainsScreenPoint(pointer.Position, pointer.Camera) == true;
        _grabOffset = _isGrabbed ? ValueAt(pointer) - NormalizedValue : 0f;
        _awaitedList = ScrollView.Holding(Transform) is { } list && list.Scrolls(Across) ? list : null;
        if (!_isGrabbed && _awaitedList is null)
            OnDrag(pointer);
    }

    /// <summary>Outside such a list the handle follows the very first move.</summary>
    public virtual void OnPrepareDrag(PointerEvent pointer) => pointer.UseDragThreshold = _awaitedList is not null;

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        if (_awaitedList is not { } list)
            return;

        _awaitedList = null;
        list.TakesOverAcross(pointer, Axis);
    }

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (_awaitedList is null)
            return;

        _awaitedList = null;
        if (!_isGrabbed)
            OnDrag(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (CanOperate)
            NormalizedValue = MathX.Clamp01(ValueAt(pointer) - _grabOffset);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowValue();
    }

    private protected virtual void ShowValue()
    {
        var start = NormalizedValue * (1f - HandleSpan);
        Span(Handle, start, start + HandleSpan);
    }

    private protected void Span(UiRect? part, float from, float to)
    {
        part?.AnchorMin = part.AnchorMin.With(Axis, IsReversed ? 1f - to : from);
        part?.AnchorMax = part.AnchorMax.With(Axis, IsReversed ? 1f - from : to);
    }

    private float ValueAt(PointerEvent pointer)
    {
        Track.ScreenToLocal(pointer.Position, pointer.Camera, out var point);
        var along = MathX.DivideOrZero((point - Track.Rect.Min).Along(Axis), Track.Size.Along(Axis));
        return MathX.DivideOrZero((IsReversed ? 1f - along : along) - HandleSpan / 2f, 1f - HandleSpan);
    }
}
