namespace Zuzori;

/// <summary>
/// Lets the pointer drag a rectangle about its parent, which it never leaves, also when the window is resized: it then keeps
/// its distance from the point of the parent that it was placed from, such as a corner.
/// </summary>
internal sealed class UiMovableObject : Component, IBeginDrag, IDrag, IEndDrag
{
    private static readonly Vector2 Centre = new(0.5f);

    private Vector2 _offset;
    private Vector2 _anchor = Centre;
    private Vector2 _areaSize;

    public event Action<UiMovableObject>? EndDrag;

    public UiRect RectTransform => (UiRect)Transform;

    public bool IsDragging { get; private set; }

    public Vector2 Position { get => RectTransform.AnchoredPosition; set => SetPosition(value); }

    private UiRect? Area => Transform.Parent as UiRect;

    public void SetPosition(Vector2 position)
    {
        RectTransform.AnchoredPosition = position;
        _areaSize = Area?.Size ?? Vector2.Zero;
        ClampPosition();
    }

    /// <summary>Measured from the anchor's point of the parent, such as (1, 0) for its bottom right corner.</summary>
    public void SetPosition(Vector2 position, Vector2 anchor)
    {
        _anchor = anchor;
        SetPosition(position + (anchor - Centre) * (Area?.Size ?? Vector2.Zero));
    }

    /// <summary>From now on positions are measured from the parent's centre.</summary>
    public void ResetTransformAnchors()
    {
        var rect = RectTransform;
        var size = rect.Size;
        var world = rect.Position;
        (rect.AnchorMin, rect.AnchorMax) = (Centre, Centre);
        rect.SizeDelta = size;
        rect.Position = world;
        ClampPosition();
    }

    public void ClampPosition()
    {
        if (Area is not { } area)
            return;

        var bounds = RectTransform.GetRectIn(area);
        var room = area.Rect;
        var shift = Vector2.Zero;
        if (bounds.Max.X > room.Max.X)
            shift.X += room.Max.X - bounds.Max.X;
        if (bounds.Min.X < room.Min.X)
            shift.X += room.Min.X - bounds.Min.X;
        if (bounds.Max.Y > room.Max.Y)
            shift.Y += room.Max.Y - bounds.Max.Y;
        if (bounds.Min.Y < room.Min.Y)
            shift.Y += room.Min.Y - bounds.Min.Y;
        RectTransform.AnchoredPosition += shift;
    }

    // A window turned from wide to tall would otherwise leave it beyond the parent's new edge, out of sight and reach.
    protected override void OnLateFrame()
    {
        if (Area is not { } area || area.Size == _areaSize)
            return;

        var moved = (_anchor - Centre) * (area.Size - _areaSize);
        SetPosition(RectTransform.AnchoredPosition + (_areaSize == Vector2.Zero ? Vector2.Zero : moved));
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        (IsDragging, pointer.IsUsed) = (true, true);
        _offset = Area is { } area && area.ScreenToLocal(pointer.Position, pointer.Camera, out var point)
            ? RectTransform.AnchoredPosition - point
            : Vector2.Zero;
    }

    public void OnDrag(PointerEvent pointer)
    {
        pointer.IsUsed = true;
        if (Area is { } area && area.ScreenToLocal(pointer.Position, pointer.Camera, out var point))
            SetPosition(point + _offset);
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        (IsDragging, pointer.IsUsed) = (false, true);
        EndDrag?.Invoke(this);
    }
}
