namespace Lumora.Home;

/// <summary>
/// Keeps the editor's one selected piece, and moves it under the finger over the room's drag planes, snapped to the
/// grid and kept within the room.
/// </summary>
internal sealed class InteriorDragController : Component
{
    [Serialized] internal required TouchZone _touchZone;
    [Serialized] internal required InteriorDragCamera _interiorDragCamera;
    [Serialized] internal float _snapUnitSize = 0.5f;
    [Serialized] internal float _snapOffset = 0.5f;
    [Serialized] internal bool _requireLongTapForMove;

    /// <summary>
    /// In pixels: the longest stretch of the finger's way that one drag step takes. A quick stroke comes as a few long moves,
    /// and a move that leapt from the last free step of the grid into the way in left the piece a step or more short of it.
    /// </summary>
    private const float LongestStep = 8f;

    /// <summary>
    /// Said at the way in as it first holds a dragged piece back: the red stripes alone showed where, not why, and a new
    /// player read the stop as a jump of the piece.
    /// </summary>
    public const string WayInHint = "home_way_in_kept_key";

    private static readonly MessageInfoData WayInTip = new() { DescriptionKey = WayInHint };

    private InteriorObject? _selected;
    private bool _isSelectedByDrag;
    private Vector3 _draggedTransformOffset;
    private Vector3 _draggedTransformHeightOffset;
    private Vector3 _draggedItemCustomOffset;
    private Vector3 _currentlyDraggedTransformPosition;
    private Vector3 _lastFinger;
    private InteriorObject? _dragged;
    // Once a drag is enough: the stripes stay red for as long as the finger leads the piece onto the way in.
    private bool _wayInTold;
    private MessageInfo? _wayInTip;

    /// <summary>Raised when another piece becomes selected.</summary>
    public event Action? SelectionChanged;

    public InteriorObject? Selected => _selected;

    /// <summary>While a piece that stands on the floor or a table is dragged, the way in that it is kept off shows.</summary>
    public InteriorObject? CurrentlyDraggedInteriorObject
    {
        get => _dragged;
        private set
        {
            _dragged = value;
            HomeRoomSet.NullableInstance?.ShowWayIn(value is { Tag: not HomeRoomSet.WallTag });
        }
    }

    public void Select(InteriorObject piece) => SelectInternal(piece, isSelectedByDrag: false);

    public void RemoveSelection()
    {
        _selected?.Select(false);
        _selected = null;
    }

    public bool SelectInternal(InteriorObject? piece, bool isSelectedByDrag)
    {
        if (piece is null || piece.Room != HomeRoomSet.Instance.CurrentRoom || piece == _selected)
            return false;

        _selected?.Select(false);
        piece.Select(true);
        (_selected, _isSelectedByDrag) = (piece, isSelectedByDrag);
        SelectionChanged?.Invoke();
        return true;
    }

    public Collider? GetClosestColliderAtScreenPoint(Vector3 screenPoint, out Vector3 intersectionPoint)
    {
        var ray = _interiorDragCamera.Camera.ScreenPointToRay(screenPoint.XY);
        var found = Physics.Raycast(
            ray, out var hit, layerMask: ObjectLayerMask.Default | ObjectLayerMask.InreriorObject, hitTriggers: true);
        intersectionPoint = found ? hit.Point : Vector3.Zero;
        return found ? hit.Collider : null;
    }

    public void RequestDragInteriorObject(Vector3 fingerDownPos)
    {
        if (GetClosestColliderAtScreenPoint(fingerDownPos, out var point) is { } collider
            && PieceOf(collider) is { } piece && piece == _selected)
            RequestDragInteriorObject(collider, new Vector3(fingerDownPos.X, fingerDownPos.Y, 0f), point);
    }

    public void RequestDragInteriorObject(Collider collider, Vector3 fingerDownPos, Vector3 intersectionPoint)
    {
        if (_requireLongTapForMove && !_isSelectedByDrag)
            return;

        CurrentlyDraggedInteriorObject = null;
        if (PieceOf(collider) is not { } piece || piece != _selected)
            return;

        _interiorDragCamera.OnDragSceneObject();
        CurrentlyDraggedInteriorObject = piece;
        _wayInTold = false;
        _currentlyDraggedTransformPosition = piece.Transform.Position;
        _lastFinger = fingerDownPos;
        (_draggedTransformOffset, _draggedTransformHeightOffset, _draggedItemCustomOffset) = (default, default, default);
        var position = piece.Transform.Position;
        var below = new Ray(position, -_interiorDragCamera.RefPlane.Normal);
        var ground = _interiorDragCamera.RaycastSurface(below, out var hit) ? hit.Point : position;
        if (ground != position)
            _draggedTransformHeightOffset = position - ground;
        _draggedTransformOffset = ground - intersectionPoint;
    }

    /// <summary>Where the dragged piece should go for the finger at this point, and the normal of what lies there.</summary>
    public (Vector3 Point, Vector3 Normal) ComputeDragPosition(Vector3 dragPosCurrent)
    {
        var piece = CurrentlyDraggedInteriorObject!;
        var view = _interiorDragCamera.Camera.ScreenPointToRay(dragPosCurrent.XY);
        var ray = new Ray(view.Origin + _draggedTransformOffset, view.Direction);
        var (raw, normal) = _interiorDragCamera.RaycastSurface(ray, out var hit)
            ? (hit.Point, hit.Normal)
            : (piece.Transform.Position, Vector3.Zero);
        var point = raw + _draggedTransformHeightOffset + _draggedItemCustomOffset;
        return (ClampDragPosition(piece, point, normal, raw), normal);
    }

    public Vector3 ClampDragPosition(InteriorObject piece, Vector3 position, Vector3 normal, Vector3 hitPosition)
    {
        var snapped = new Vector3(GetPositionSnapped(position.X), GetPositionSnapped(position.Y), GetPositionSnapped(position.Z));
        switch (piece.Tag)
        {
            case HomeRoomSet.FloorTag or HomeRoomSet.TabletopTag:
                snapped.Y = 0f;
                break;
            case HomeRoomSet.WallTag:
                if (MathF.Abs(normal.X) > 0.9f)
                    snapped.X = hitPosition.X;
                else if (normal.Z < -0.9f)
                    snapped.Z = hitPosition.Z;
                else
                    snapped = piece.Transform.Position;
                break;
        }

        var box = piece.GetMotionBounds();
        return Vector3.Clamp(snapped, box.Min, box.Max);
    }

    /// <summary>Halves round to the even neighbour, so the grid is the same on both sides of zero.</summary>
    public float GetPositionSnapped(float value) =>
        MathF.Round(value / _snapUnitSize, MidpointRounding.ToEven) * _snapUnitSize + _snapOffset;

    public void EndInteriorObjectTransformMove() => CurrentlyDraggedInteriorObject = null;

    /// <summary>Picks the piece under the click; a click on a locked door's lock, which lies under the editor, explains it.</summary>
    public void OnPointerClick(Vector3 position)
    {
        var doors = HomeRoomSet.NullableInstance?.Rooms.SelectMany(room => room.Doors) ?? [];
        if (GetClosestColliderAtScreenPoint(position, out _) is { } collider && PieceOf(collider) is { } piece)
            SelectInternal(piece, isSelectedByDrag: false);
        else if (doors.FirstOrDefault(door => door.IsLockSeen && door.LockScreenRect.Contains(position.XY)) is { } locked)
            locked.ExplainLock();
    }

    public void OnPointerDown(Vector3 position)
    {
        if (!_requireLongTapForMove || _isSelectedByDrag)
            RequestDragInteriorObject(position);
    }

    public void OnPointerUp() => EndInteriorObjectTransformMove();

    public void OnBeginDrag(Vector3 position)
    {
        if (GetClosestColliderAtScreenPoint(position, out _) is { } collider && PieceOf(collider) is { } piece
            && !SelectInternal(piece, isSelectedByDrag: true))
            _isSelectedByDrag = false;
        RequestDragInteriorObject(position);
    }

    /// <summary>
    /// Moves the dragged piece along the finger's way since the last move, a step of the grid at a time, so that it comes
    /// up to whatever holds it back as near as the free floor lets it.
    /// </summary>
    public void OnDrag(Vector3 dragPosStart, Vector3 dragPosCurrent, Vector3 correctionOffset)
    {
        if (CurrentlyDraggedInteriorObject is not { } piece)
            return;

        var last = _currentlyDraggedTransformPosition;
        var steps = Math.Max(1, (int)MathF.Ceiling(Vector3.Distance(_lastFinger, dragPosCurrent) / LongestStep));
        for (var step = 1; step <= steps; step++)
            DragStep(piece, Vector3.Lerp(_lastFinger, dragPosCurrent, step / (float)steps));
        _lastFinger = dragPosCurrent;
        if (piece.Transform.Position != last)
            piece.Hop();
    }

    public void OnEndDrag(Vector3 position) => EndInteriorObjectTransformMove();

    /// <summary>One step of the drag, for the finger at this point: a step into a dead zone leaves the piece where it stood.</summary>
    private void DragStep(InteriorObject piece, Vector3 finger)
    {
        _draggedItemCustomOffset += piece.Transform.Position - _currentlyDraggedTransformPosition;
        var (point, normal) = ComputeDragPosition(finger);
        piece.SetPosition(point);

        // A finger past the room's floor, where no surface is under it, says nothing new about the way in.
        if (piece.Tag != HomeRoomSet.WallTag && normal != Vector3.Zero)
        {
            var heldBack = point - piece.Transform.Position;
            var barred = piece.Room?.ShowWayInHeldBack(
                heldBack == Vector3.Zero ? null : piece.Collider.Bounds with { Center = piece.Collider.Bounds.Center + heldBack }) == true;
            if (barred && !_wayInTold && piece.Room?.WayInMark is { } mark)
            {
                _wayInTold = true;
                SayWayInKept(mark.Transform);
            }
        }

        piece.FixPosition(normal);
        if (_selected is not null)
            piece.SetPosition(piece.Transform.Position);
        _currentlyDraggedTransformPosition = piece.Transform.Position;
    }

    /// <summary>A tip over the way in says why the piece stops short of it; one that is up already stays.</summary>
    private void SayWayInKept(Transform wayIn)
    {
        if (_wayInTip is not null)
            return;

        _wayInTip = MessageInfo.ShowWhileRead(wayIn, WayInTip, () => _wayInTip = null);
    }

    protected override void OnEnable()
    {
        _touchZone.PointerClick += OnPointerClick;
        _touchZone.PointerDown += OnPointerDown;
        _touchZone.PointerUp += OnPointerUp;
        _touchZone.BeginDrag += OnBeginDrag;
        _touchZone.Drag += OnDrag;
        _touchZone.EndDrag += OnEndDrag;
    }

    protected override void OnDisable()
    {
        // The editor may close under the finger, and the way in's stripes with it.
        if (_dragged is not null)
            EndInteriorObjectTransformMove();
        _touchZone.PointerClick -= OnPointerClick;
        _touchZone.PointerDown -= OnPointerDown;
        _touchZone.PointerUp -= OnPointerUp;
        _touchZone.BeginDrag -= OnBeginDrag;
        _touchZone.Drag -= OnDrag;
        _touchZone.EndDrag -= OnEndDrag;
    }

    private static InteriorObject? PieceOf(Collider collider) => collider.SceneObject.Get<InteriorObject>();
}
