namespace Zuzori;

/// <summary>
/// Pages the dashboard: its scroll view's content is a grid of page-sized cells, and a released swipe snaps to the cell
/// nearest to where it would have thrown the content.
/// </summary>
internal sealed class ConsoleDashboardScroll : UiComponent, IBeginDrag, IDrag, IEndDrag
{
    /// <summary>How far a snap past the first or the last page throws the content, for the elastic ends to bring it back.</summary>
    private const float Bump = 50f;

    [Serialized] internal required ScrollView _scroll;
    [Serialized] internal required GridLayout _grid;
    [Serialized] internal float _inertia = 5f;
    [Serialized] internal float _speed = 2f;
    private Vector2 _lastContentPosition;
    private Vector2 _lastTouchPoint;
    private Vector2 _inertiaStartPoint;
    private Vector2 _inertiaDelta;
    private float _inertiaProgress = 1f;
    private float _inertiaSpeed = 1f;

    /// <summary>Raised after the content has moved, at most once a frame.</summary>
    public event Action? ContentPositionChanged;

    /// <summary>The columns and rows of the page grid.</summary>
    public Vector2Int GridDimensions { get; private set; }

    public Vector2 ViewportSize => _scroll.Viewport.Size;

    public Vector2 ContentSize => _scroll.Content.Size;

    public Vector2 ContentPosition { get => _scroll.Content.AnchoredPosition; set => SetContentPosition(value, true); }

    public Vector2 CellSize => _grid.CellSize;

    public Vector2 CellSizeWithSpacing => _grid.CellSize + _grid.Spacing;

    public bool IsSnapping => _inertiaProgress < 1f;

    public void SetContentPosition(Vector2 position, bool resetActions = true)
    {
        if (resetActions)
            CancelSnapping();
        _scroll.Content.AnchoredPosition = position;
    }

    /// <summary>Moves there at once, or eases there at the given speed (the pager's own for 0).</summary>
    public void SnapToPosition(Vector2 position, float speed = 0f, bool animate = true)
    {
        if (!animate)
        {
            SetContentPosition(position, true);
            return;
        }

        _inertiaSpeed = speed > 0f ? speed : _speed;
        (_inertiaStartPoint, _inertiaDelta, _inertiaProgress) = (ContentPosition, position - ContentPosition, 0f);
    }

    /// <summary>Stops a snap where it is.</summary>
    public void CancelSnapping() => _inertiaProgress = 1f;

    /// <summary>Ends a snap at once where it was going.</summary>
    public void FinishSnapping()
    {
        if (!IsSnapping)
            return;

        CancelSnapping();
        _scroll.Content.AnchoredPosition = _inertiaStartPoint + _inertiaDelta;
    }

    /// <summary>
    /// Snaps to a page. Asking for one before the first or after the last throws the content past that end instead.
    /// </summary>
    /// <returns>The cell aimed at, or (-1, -1) while the grid has no cells.</returns>
    public Vector2Int SnapToCell(Vector2Int index, bool animate = true)
    {
        var step = CellSizeWithSpacing;
        if (step.X <= 0f || step.Y <= 0f || GridDimensions.X <= 0 || GridDimensions.Y <= 0)
            return new Vector2Int(-1, -1);

        var (x, bumpX) = Aim(index.X, GridDimensions.X);
        var (y, bumpY) = Aim(index.Y, GridDimensions.Y);
        var target = new Vector2(bumpX - step.X * x, bumpY - step.Y * y);
        SnapToPosition(target, bumpX != 0f || bumpY != 0f ? 3f * _speed : 0f, animate);
        return new Vector2Int(x, y);

        static (int Cell, float Bump) Aim(int index, int count) =>
            index < 0 ? (0, Bump) : index >= count ? (count - 1, -Bump) : (index, 0f);
    }

    /// <summary>The cell whose place is nearest to a content position; (-1, -1) while the grid has no step.</summary>
    public Vector2Int GetCellIndex(Vector2 position)
    {
        var step = CellSizeWithSpacing;
        return step.X <= 0f || step.Y <= 0f
            ? new Vector2Int(-1, -1)
            : new Vector2Int((int)MathF.Round(-position.X / step.X), (int)MathF.Round(-position.Y / step.Y));
    }

    /// <summary>The content position of the cell nearest to a position.</summary>
    public Vector2 GetNearestContentPosition(Vector2 position)
    {
        var step = CellSizeWithSpacing;
        return step.X <= 0f || step.Y <= 0f ? position : new Vector2(
            MathF.Round(position.X / step.X) * step.X, MathF.Round(position.Y / step.Y) * step.Y);
    }

    public void UpdateGridDimensions() => GridDimensions = CalculateGridDimensions();

    public void OnBeginDrag(PointerEvent pointer)
    {
        CancelSnapping();
        _lastTouchPoint = PointerPoint(pointer.Position, pointer.Camera);
    }

    public void OnDrag(PointerEvent pointer) => _lastTouchPoint = PointerPoint(pointer.Position, pointer.Camera);

    public void OnEndDrag(PointerEvent pointer)
    {
        // A release that moves the pointer is told of that move as a last drag step first; the throw is that last step.
        var end = PointerPoint(pointer.Position, pointer.Camera);
        var before = end == _lastTouchPoint ? PointerPoint(pointer.Position - pointer.Delta, pointer.Camera) : _lastTouchPoint;
        var thrown = ContentPosition + (end - before) * _inertia;
        var target = GetNearestContentPosition(thrown);
        var hidden = Vector2.Max(ContentSize - ViewportSize, Vector2.Zero);
        target = Vector2.Clamp(target, -hidden, Vector2.Zero);
        SnapToPosition(target, _speed);
    }

    internal Vector2Int CalculateGridDimensions()
    {
        var (cell, spacing, padding) = (_grid.CellSize, _grid.Spacing, _grid.Padding.Total);
        if (cell.X <= 0f || cell.Y <= 0f)
            return default;

        var (room, step) = (ContentSize - padding, cell + spacing);
        var columns = (int)MathF.Floor(room.X / step.X);
        if (room.X - columns * step.X >= cell.X)
            columns++;
        return new Vector2Int(columns, (int)MathF.Ceiling(room.Y / step.Y));
    }

    protected override void OnStart() => _scroll.HasInertia = false;

    /// <summary>
    /// A size that changed while the pager was hidden counts too. A press while the pages slide is meant for the page that
    /// comes to rest, at its place there: the slide ends before the press is aimed, so a click on a control of the new page
    /// as soon as the arrow is let go reaches that control, not whatever slid past under the pointer.
    /// </summary>
    protected override void OnEnable()
    {
        FitCells();
        UiPointer.Pressing += FinishSnapping;
    }

    protected override void OnDisable() => UiPointer.Pressing -= FinishSnapping;

    protected override void OnRectChanged() => FitCells();

    /// <summary>Every page fills the view.</summary>
    private void FitCells() => _grid.CellSize = Vector2.Max(ViewportSize - _grid.Padding.Total, Vector2.Zero);

    protected override void OnLateFrame()
    {
        if (_inertiaProgress < 1f)
        {
            _inertiaProgress += Time.UnscaledDelta * _inertiaSpeed;
            var eased = _inertiaProgress < 1f ? 1f - MathF.Pow(2f, -10f * _inertiaProgress) : 1f;
            _scroll.Content.AnchoredPosition = _inertiaStartPoint + _inertiaDelta * eased;
        }

        if (Vector2.DistanceSquared(ContentPosition, _lastContentPosition) >= 1e-10f)
        {
            _lastContentPosition = ContentPosition;
            ContentPositionChanged?.Invoke();
        }
    }

    private Vector2 PointerPoint(Vector2 screenPoint, Camera? camera)
    {
        UiRect.ScreenToLocal(screenPoint, camera, out var point);
        return point;
    }
}
