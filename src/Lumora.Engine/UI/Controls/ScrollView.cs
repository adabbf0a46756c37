namespace Lumora.Engine;

/// <summary>Moves its content behind a viewport by dragging and by the wheel. It needs a graphic that takes hits.</summary>
public class ScrollView : UiComponent, IPrepareDrag, IBeginDrag, IDrag, IEndDrag, IScrollWheel
{
    private const float RestingSpeed = 2f;
    private const float WheelResponse = 0.3f;

    private Vector2 _dragStartPointer;
    private Vector2 _dragStartContent;
    private Vector2 _lastPosition;
    private Vector2 _wheelDistance;
    private (Rect Content, Rect View) _reported;

    /// <summary>Raised with <see cref="NormalizedPosition"/> after the content has moved or either size has changed.</summary>
    public event Action<Vector2>? Scrolled;

    [Serialized]
    public required UiRect Content { get; set; }

    /// <summary>The window onto the content, usually with a <see cref="RectMask"/>; by default this object.</summary>
    [Serialized]
    public UiRect Viewport { get => field ?? UiRect; set; } = null!;

    [Serialized]
    public bool Horizontal { get; set; }

    [Serialized]
    public bool Vertical { get; set; } = true;

    [Serialized]
    public ScrollEnds Ends { get; set; }

    /// <summary>About how many seconds the content takes to spring back.</summary>
    [Serialized]
    public float Elasticity { get; set; } = 0.1f;

    [Serialized]
    public bool HasInertia { get; set; } = true;

    /// <summary>The share of its speed that coasting content still has after a second.</summary>
    [Serialized]
    public float Glide { get; set; } = 0.135f;

    /// <summary>Canvas units per notch of the wheel.</summary>
    [Serialized]
    public float WheelStep { get; set; } = 160f;

    [Serialized]
    public Scrollbar? HorizontalBar { get; set; }

    /// <summary>Its value is <see cref="VerticalPosition"/>, so it should run from bottom to top.</summary>
    [Serialized]
    public Scrollbar? VerticalBar { get; set; }

    /// <summary>Canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging { get; protected set; }

    public Vector2 NormalizedPosition
    {
        get => new(HorizontalPosition, VerticalPosition);
        set => (HorizontalPosition, VerticalPosition) = (value.X, value.Y);
    }

    /// <summary>0 shows the content's left end and 1 its right end.</summary>
    public float HorizontalPosition { get => GetPosition(Axis.Horizontal); set => SetPosition(Axis.Horizontal, value); }

    /// <summary>0 shows the content's bottom and 1 its top.</summary>
    public float VerticalPosition { get => GetPosition(Axis.Vertical); set => SetPosition(Axis.Vertical, value); }

    private Vector2 FreeAxes => new(Horizontal ? 1f : 0f, Vertical ? 1f : 0f);

    /// <summary>The content in the viewport's space. Content smaller than the viewport is padded around its pivot.</summary>
    private Rect ContentArea
    {
        get
        {
            // From local values: the view may be scaled to 0 while a popup opens, which leaves nothing of the world ones.
            var area = Content.Rect;
            for (Transform? node = Content; node is not null && node != Viewport; node = node.Parent)
                area = new Rect(area.Min * node.LocalScale.XY + node.LocalPosition.XY, area.Size * node.LocalScale.XY);
            var lacking = Vector2.Max(Viewport.Size - area.Size, Vector2.Zero);
            return new Rect(area.Min - lacking * Content.Pivot, area.Size + lacking);
        }
    }

    /// <summary>The nearest working scroll view whose content holds this object: the list it is an item of.</summary>
    public static ScrollView? Holding(Transform item) =>
        item.Parent?.GetInParents<ScrollView>() is { IsActiveAndEnabled: true } scroll && item.IsChildOf(scroll.Content)
            ? scroll
            : null;

    public bool Scrolls(Axis axis) => FreeAxes.Along(axis) != 0f;

    /// <summary>
    /// Takes the drag of a press that began on a control in its content and leaves the drag to the list: from the press on,
    /// or from the first move, once that shows the drag to be a scroll.
    /// </summary>
    public void TakeOver(PointerEvent pointer, bool hasBegun)
    {
        pointer.DragTarget = SceneObject;
        UiPointer.Send<IPrepareDrag>(SceneObject, pointer, static (to, e) => to.OnPrepareDrag(e));
        if (hasBegun)
            UiPointer.Send<IBeginDrag>(SceneObject, pointer, static (to, e) => to.OnBeginDrag(e));
    }

    /// <summary>
    /// The rule for a control in its content that is dragged along one axis, as a slider's handle or a text's selection is: a
    /// drag that goes mostly across that axis, where the list scrolls, is the list's. Takes it over then, and answers whether
    /// it did.
    /// </summary>
    public bool TakesOverAcross(PointerEvent pointer, Axis along)
    {
        var across = along == Axis.Horizontal ? Axis.Vertical : Axis.Horizontal;
        var pull = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (!Scrolls(across) || pull.Along(across) <= pull.Along(along))
            return false;

        TakeOver(pointer, hasBegun: true);
        return true;
    }

    public void StopMovement() => Velocity = _wheelDistance = Vector2.Zero;

    /// <summary>Scrolls just far enough to show the whole of something in the content.</summary>
    public void Reveal(UiRect item)
    {
        UiLayout.Flush();
        StopMovement();
        var (area, view) = (item.GetRectIn(Viewport), Viewport.Rect);
        MoveBy(Vector2.Max(view.Min - area.Min, Vector2.Zero) + Vector2.Min(view.Max - area.Max, Vector2.Zero));
        MoveBy(WayBack());
    }

    public virtual void OnPrepareDrag(PointerEvent pointer) => StopMovement();

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        var pull = Vector2.Abs(pointer.Position - pointer.PressPosition);
        if (OuterViewFor(pull.X > pull.Y ? Axis.Horizontal : Axis.Vertical) is { } outer)
        {
            pointer.DragTarget = outer.SceneObject;
            outer.OnPrepareDrag(pointer);
            outer.OnBeginDrag(pointer);
            return;
        }

        IsDragging = Viewport.ScreenToLocal(pointer.Position, pointer.Camera, out _dragStartPointer);
        _lastPosition = _dragStartContent = Content.AnchoredPosition;
    }

    public virtual void OnDrag(PointerEvent pointer)
    {
        if (!IsDragging || !Viewport.ScreenToLocal(pointer.Position, pointer.Camera, out var point))
            return;

        MoveBy(_dragStartContent + point - _dragStartPointer - Content.AnchoredPosition);
        var back = WayBack();
        var give = new Vector2(Give(back.X, Viewport.Width), Give(back.Y, Viewport.Height));
        MoveBy(Ends == ScrollEnds.Elastic ? back - give : back);

        // Ever less the further it is pulled, and never a whole viewport.
        static float Give(float pull, float size) => MathX.DivideOrZero(pull * 0.5f * size, size + 0.5f * MathF.Abs(pull));
    }

    public virtual void OnEndDrag(PointerEvent pointer) => IsDragging = false;

    public virtual void OnScrollWheel(PointerEvent pointer)
    {
        var notches = pointer.Scroll;
        if (notches.Y != 0f && OuterViewFor(Axis.Vertical) is { } outer)
        {
            outer.OnScrollWheel(pointer);
            return;
        }

        Velocity = Vector2.Zero;
        _wheelDistance += WheelStep * (Vertical ? new Vector2(notches.X, -notches.Y) : new Vector2(notches.X + notches.Y, 0f));
    }

    protected override void OnEnable()
    {
        HorizontalBar?.ValueChanged += OnHorizontalBar;
        VerticalBar?.ValueChanged += OnVerticalBar;
    }

    protected override void OnDisable()
    {
        HorizontalBar?.ValueChanged -= OnHorizontalBar;
        VerticalBar?.ValueChanged -= OnVerticalBar;
        IsDragging = false;
        StopMovement();
    }

    protected override void OnLateFrame()
    {
        // Ends are judged by sizes, so these must not be a frame old.
        if (Content.IsQueuedForLayout)
            UiLayout.Flush();

        if (IsDragging)
        {
            var speed = (Content.AnchoredPosition - _lastPosition) / Time.UnscaledDelta;
            Velocity = HasInertia ? Velocity.LerpTo(speed, 0.3f) : Vector2.Zero;
        }
        else
        {
            FollowWheel();
            var back = WayBack();
            Coast(Axis.Horizontal, back.X);
            Coast(Axis.Vertical, back.Y);
            if (Ends == ScrollEnds.Clamped)
                MoveBy(WayBack());
        }

        _lastPosition = Content.AnchoredPosition;
        Report();
    }

    private void OnHorizontalBar(float value) => HorizontalPosition = value;

    private void OnVerticalBar(float value) => VerticalPosition = value;

    /// <summary>The enclosing view that takes a move which this one cannot make, as a page does from a carousel on it.</summary>
    private ScrollView? OuterViewFor(Axis axis) =>
        FreeAxes.Along(axis) == 0f && Transform.Parent?.GetInParents<ScrollView>() is { Enabled: true } outer
        && outer.FreeAxes.Along(axis) != 0f ? outer : null;

    private void MoveBy(Vector2 distance) => Content.AnchoredPosition += distance * FreeAxes;

    /// <summary>The move that would bring the content's ends back to the viewport's edges.</summary>
    private Vector2 WayBack()
    {
        var (content, view) = (ContentArea, Viewport.Rect);
        var back = Vector2.Min(view.Min - content.Min, Vector2.Zero) + Vector2.Max(view.Max - content.Max, Vector2.Zero);
        return Ends == ScrollEnds.Unrestricted || (back * FreeAxes).Length() < 0.01f ? Vector2.Zero : back * FreeAxes;
    }

    private void FollowWheel()
    {
        if (_wheelDistance == Vector2.Zero)
            return;

        var step = _wheelDistance.Length() < 1f ? _wheelDistance : _wheelDistance * WheelResponse;
        MoveBy(step);
        var back = WayBack();
        MoveBy(back);
        _wheelDistance = back == Vector2.Zero ? _wheelDistance - step : Vector2.Zero;
    }

    private void Coast(Axis axis, float back)
    {
        var speed = Velocity.Along(axis);
        float distance;
        if (back != 0f && Ends == ScrollEnds.Elastic)
        {
            distance = MathX.SmoothDamp(0f, back, ref speed, Elasticity, Time.UnscaledDelta);
            if (MathF.Abs(back - distance) < 0.1f)
                (distance, speed) = (back, 0f);
        }
        else
        {
            speed = HasInertia && MathF.Abs(speed) > RestingSpeed ? speed * MathF.Pow(Glide, Time.UnscaledDelta) : 0f;
            distance = speed * Time.UnscaledDelta;
        }

        Velocity = Velocity.With(axis, speed);
        MoveBy(Vector2.Zero.With(axis, distance));
    }

    private void Report()
    {
        var now = (Content: ContentArea, View: Viewport.Rect);
        if (now == _reported)
            return;

        _reported = now;
        var position = NormalizedPosition;
        HorizontalBar?.SetSilently(position.X, MathX.DivideOrZero(now.View.Width, now.Content.Width));
        VerticalBar?.SetSilently(position.Y, MathX.DivideOrZero(now.View.Height, now.Content.Height));
        Guard.Raise(Scrolled, position);
    }

    private float GetPosition(Axis axis)
    {
        var (content, view) = (ContentArea, Viewport.Rect);
        var hidden = (content.Size - view.Size).Along(axis);
        return hidden < 0.01f ? Content.Pivot.Along(axis) : (view.Min - content.Min).Along(axis) / hidden;
    }

    private void SetPosition(Axis axis, float position)
    {
        UiLayout.Flush();
        var (content, view) = (ContentArea, Viewport.Rect);
        var distance = view.Min - (content.Size - view.Size) * position - content.Min;
        Content.AnchoredPosition += Vector2.Zero.With(axis, distance.Along(axis));
        (Velocity, _wheelDistance) = (Velocity.With(axis, 0f), Vector2.Zero);
    }
}
