namespace Lumora.Engine;

/// <summary>
/// The transform of a UI object: a rectangle held by two anchors, which are fractions of the parent's rectangle. With the
/// anchors together it has a size of its own; with them apart it stretches with the parent.
/// </summary>
public sealed class UiRect : Transform
{
    [Serialized] private Vector2 _anchorMin = new(0.5f);
    [Serialized] private Vector2 _anchorMax = new(0.5f);
    [Serialized] private Vector2 _pivot = new(0.5f);
    [Serialized] private Vector2 _anchoredPosition;
    [Serialized] private Vector2 _sizeDelta = new(100f);
    [Serialized] private Rect _rect = new(-50f, -50f, 100f, 100f);

    public Vector2 AnchorMin { get => _anchorMin; set => Change(ref _anchorMin, value); }

    public Vector2 AnchorMax { get => _anchorMax; set => Change(ref _anchorMax, value); }

    /// <summary>The point, as a fraction of the rectangle, that is placed, turned about and scaled from.</summary>
    public Vector2 Pivot { get => _pivot; set => Change(ref _pivot, value); }

    /// <summary>Where the pivot is, counted from the anchors.</summary>
    public Vector2 AnchoredPosition { get => _anchoredPosition; set => Change(ref _anchoredPosition, value); }

    /// <summary>How much larger the rectangle is than the space between its anchors.</summary>
    public Vector2 SizeDelta { get => _sizeDelta; set => Change(ref _sizeDelta, value); }

    /// <summary>From the lower left anchor to the lower left corner.</summary>
    public Vector2 OffsetMin { get => _anchoredPosition - _sizeDelta * _pivot; set => SetOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + _sizeDelta; set => SetOffsets(OffsetMin, value); }

    /// <summary>The real size, whatever the anchors are.</summary>
    public Vector2 Size { get => _rect.Size; set => SizeDelta = value - AnchorArea.Size; }

    public float Width { get => _rect.Width; set => SetSize(Axis.Horizontal, value); }

    public float Height { get => _rect.Height; set => SetSize(Axis.Vertical, value); }

    /// <summary>The rectangle in local space, whose origin is the pivot.</summary>
    public Rect Rect => _rect;

    /// <summary>The upright rectangle on the screen, in pixels, as the canvas's camera sees it.</summary>
    public Rect ScreenRect
    {
        get
        {
            var camera = Canvas.Of(this)?.ViewCamera;
            return AroundCorners(camera, UiSpace.WorldToScreen);
        }
    }

    public override Vector3 LocalPosition
    {
        get => base.LocalPosition;
        set
        {
            base.LocalPosition = value;
            _anchoredPosition = value.XY - AnchorArea.PointAt(_pivot);
        }
    }

    internal bool IsQueuedForLayout { get; set; }

    private Rect AnchorArea => Parent is UiRect parent
        ? Rect.FromMinMax(parent._rect.PointAt(_anchorMin), parent._rect.PointAt(_anchorMax))
        : default;

    /// <summary>A new UI object, centred in its parent.</summary>
    public static UiRect Create(string name, Transform? parent = null, Vector2? size = null)
    {
        var rect = new UiRect { SizeDelta = size ?? new Vector2(100f) };
        _ = new SceneObject(name, parent, rect);
        return rect;
    }

    /// <summary>Adds a component to this rectangle's object.</summary>
    public T Add<T>(T component) where T : Component => SceneObject.Add(component);

    /// <summary>Fills the parent, less the insets.</summary>
    public UiRect Stretch(Insets insets = default)
    {
        (_anchorMin, _anchorMax) = (Vector2.Zero, Vector2.One);
        SetOffsets(new Vector2(insets.Left, insets.Bottom), -new Vector2(insets.Right, insets.Top));
        return this;
    }

    /// <summary>Puts anchors and pivot at one place of the parent, and the rectangle at an offset from there.</summary>
    public UiRect Pin(Alignment place, Vector2 offset = default, Vector2? size = null)
    {
        _anchorMin = _anchorMax = _pivot = place.Fraction;
        (_anchoredPosition, _sizeDelta) = (offset, size ?? Size);
        Refresh();
        return this;
    }

    public void SetSize(Axis axis, float size) => SizeDelta = _sizeDelta.With(axis, size - AnchorArea.Size.Along(axis));

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        _sizeDelta = max - min;
        _anchoredPosition = min + _sizeDelta * _pivot;
        Refresh();
    }

    /// <summary>Anchors one axis to the parent's left or top edge, at a distance from it.</summary>
    public void PlaceFromStart(Axis axis, float distance, float size)
    {
        var isHorizontal = axis == Axis.Horizontal;
        _anchorMin = _anchorMin.With(axis, isHorizontal ? 0f : 1f);
        _anchorMax = _anchorMax.With(axis, isHorizontal ? 0f : 1f);
        _sizeDelta = _sizeDelta.With(axis, size);
        var lowEdge = isHorizontal ? distance : -distance - size;
        _anchoredPosition = _anchoredPosition.With(axis, lowEdge + size * _pivot.Along(axis));
        Refresh();
    }

    /// <summary>Lower left, upper left, upper right, lower right.</summary>
    public Vector3[] GetWorldCorners() => [WorldCorner(0), WorldCorner(1), WorldCorner(2), WorldCorner(3)];

    /// <summary>The upright rectangle around this one in another transform's local space.</summary>
    public Rect GetRectIn(Transform space) => AroundCorners(space, static (to, point) => to.InverseTransformPoint(point).XY);

    protected override void OnLinked() => Refresh();

    protected override void OnEnable() => UiLayout.MarkDirty(this);

    protected override void OnDisable() => UiLayout.MarkDirty(this);

    private Vector3 WorldCorner(int index) =>
        TransformPoint(_rect.PointAt(new Vector2(index / 2, index is 1 or 2 ? 1f : 0f)).ToXY());

    private Rect AroundCorners<T>(T space, Func<T, Vector3, Vector2> convert)
    {
        var around = new Rect(convert(space, WorldCorner(0)), Vector2.Zero);
        for (var i = 1; i < 4; i++)
            around = around.Union(new Rect(convert(space, WorldCorner(i)), Vector2.Zero));
        return around;
    }

    private void Change(ref Vector2 field, Vector2 value)
    {
        if (field == value)
            return;

        field = value;
        Refresh();
    }

    private void Refresh()
    {
        var area = AnchorArea;
        var position = (area.PointAt(_pivot) + _anchoredPosition).ToXY(base.LocalPosition.Z);
        if (position != base.LocalPosition)
            base.LocalPosition = position;

        var size = area.Size + _sizeDelta;
        var rect = new Rect(-size * _pivot, size);
        if (rect == _rect)
            return;

        _rect = rect;
        if (SceneObject is null)
            return;

        for (var i = 0; i < ChildList.Count; i++)
            (ChildList[i] as UiRect)?.Refresh();
        UiLayout.MarkDirty(this);
        for (var i = 0; i < SceneObject.Components.Count; i++)
        {
            if (SceneObject.Components[i] is UiComponent { IsActiveAndEnabled: true } listener)
                Guard.Run(static listener => listener.OnRectChanged(), listener);
        }
    }
}
