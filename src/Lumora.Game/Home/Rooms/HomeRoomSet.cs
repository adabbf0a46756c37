namespace Lumora.Home;

/// <summary>The rooms of the home, the one the hero entered last, and the planes that furniture is dragged over.</summary>
internal sealed partial class HomeRoomSet : Singleton<HomeRoomSet>
{
    public const string FloorTag = "Floor";
    public const string TabletopTag = "Tabletop";
    public const string WallTag = "Wall";
    public const string NavMeshTag = "NavMesh";

    [Serialized] internal required SceneObject _floorPlane;
    [Serialized] internal required SceneObject _tabletopPlane;
    [Serialized] internal required SceneObject _leftWallPlane;
    [Serialized] internal required SceneObject _rightWallPlane;
    [Serialized] internal required SceneObject _frontWallPlane;
    [Serialized] internal required SceneObject _navMeshPlane;
    [Serialized] internal HomeRoom[] _homeRooms = [];
    [Serialized] internal required Transform _homeExitPose;

    /// <summary>How far the camera may look ahead of the hero, and behind him, so that he stays clear of the HUD himself.</summary>
    private const float HeroAhead = 5f;

    private const float HeroBehind = 3.5f;

    /// <summary>
    /// How far to his side the camera may look, towards his room's middle: a room framed round him, as he walked in by its
    /// side, had its far corner under the column of counters at the screen's side in an upright window.
    /// </summary>
    private const float HeroAside = 3f;

    /// <summary>
    /// How far out of a room's front the view still frames the room, over the porch where he comes in; and over how much
    /// farther it turns to the door out.
    /// </summary>
    private const float PorchFramesRoom = 2.5f;

    private const float PorchTurn = 1.5f;

    public event Action<HomeRoom>? CurrentRoomChanged;

    /// <summary>
    /// Where furniture may not stand: the stairs' boxes and the way into the home, filled once after the start, so that no
    /// piece can shut the hero in.
    /// </summary>
    public List<Bounds> DeadZones { get; } = [];

    public HomeRoom? CurrentRoom { get; private set; }

    public Transform HomeExitPose => _homeExitPose;

    public IReadOnlyList<HomeRoom> Rooms => _homeRooms;

    public static void ShowMessage(string key, Action? callback)
    {
        var bubble = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData { DescriptionKey = key });
        var joystick = Joystick.NullableInstance;
        if (joystick is null)
            return;

        joystick.Moved += OnMoved;

        void OnMoved()
        {
            joystick.Moved -= OnMoved;
            if (bubble.Exists())
                bubble.HideAndDestroy();
            callback?.Invoke();
        }
    }

    public void SetCurrentRoom(HomeRoom room)
    {
        CurrentRoom = room;
        var bounds = room.Bounds;
        var bottom = bounds.Center with { Y = bounds.Min.Y };
        _floorPlane.Transform.Position = bottom;
        _tabletopPlane.Transform.Position = bottom;
        _leftWallPlane.Transform.Position = bounds.Center with { X = bounds.Min.X };
        _rightWallPlane.Transform.Position = bounds.Center with { X = bounds.Max.X };
        _frontWallPlane.Transform.Position = bounds.Center with { Z = bounds.Max.Z };
        CurrentRoomChanged?.Invoke(room);
    }

    /// <summary>
    /// Where the camera looks to follow the hero, from where it would look at him: at his room, whole and in the screen's
    /// middle, with him in it, as where he comes in from the porch; and, as he walks on down the porch, away from the room, down towards the door out, which
    /// the room's framing kept below the screen in a wide window until he stood at it.
    /// </summary>
    public Vector3 FrameHero(Vector3 look)
    {
        if (!CurrentRoom.Exists())
            return look;

        var bounds = CurrentRoom.Bounds;
        // The room's middle: from there the view, which an upright window stands back for, shows the room whole, its front
        // floor clear of the buttons at the screen's foot and its back wall clear of the bars and the task card. Looked at past
        // its middle, the front floor and what stood there lay under the buttons.
        var room = bounds.Center.Z;
        var wayOut = (bounds.Min.Z + _homeExitPose.Position.Z) / 2f;
        var turn = MathX.Clamp01((bounds.Min.Z - PorchFramesRoom - look.Z) / PorchTurn);
        return look with
        {
            X = Math.Clamp(bounds.Center.X, look.X - HeroAside, look.X + HeroAside),
            Z = Math.Clamp(float.Lerp(room, wayOut, turn), look.Z - HeroBehind, look.Z + HeroAhead),
        };
    }

    public void UpdateRooms()
    {
        foreach (var room in _homeRooms)
            room.UpdateState();
    }

    /// <summary>Leaves on exactly the planes that carry this tag.</summary>
    public void ShowColliders(string tag)
    {
        foreach (var plane in (ReadOnlySpan<SceneObject>)
            [_floorPlane, _tabletopPlane, _leftWallPlane, _rightWallPlane, _frontWallPlane, _navMeshPlane])
            SwitchPlane(plane, tag);
    }

    /// <summary>
    /// Shows where a piece is kept off while one is dragged: the way in looks like open floor, and a piece that stops at its
    /// edge would seem stuck for no reason.
    /// </summary>
    public void ShowWayIn(bool shown)
    {
        foreach (var room in _homeRooms)
        {
            room.WayInMark?.SetActive(shown);
            room.ShowWayInHeldBack(null);
        }
    }

    public void SaveInteriorObjects(bool fixPositions, Action? callback) =>
        StartRoutine(SaveInteriorObjectsRoutine(fixPositions, callback));

    public IEnumerable<Wait> SaveInteriorObjectsRoutine(bool fixPositions, Action? callback)
    {
        if (fixPositions)
            yield return Wait.For(FixInteriorObjectPositionsRoutine(null));

        foreach (var room in _homeRooms)
            room.SaveInteriorObjects();
        callback?.Invoke();
    }

    public void FixInteriorObjectPositions(Action? callback) => StartRoutine(FixInteriorObjectPositionsRoutine(callback));

    public IEnumerable<Wait> FixInteriorObjectPositionsRoutine(Action? callback)
    {
        yield return Wait.PhysicsStep;
        foreach (var room in _homeRooms)
            room.FixInteriorObjectPositions();
        callback?.Invoke();
    }

    public bool IsWallSelected(string id) => CurrentRoom?.IsWallSelected(id) == true;

    public bool IsFloorSelected(string id) => CurrentRoom?.IsFloorSelected(id) == true;

    public bool HasInteriorObject(string id) => _homeRooms.Any(room => room.HasInteriorObject(id));

    public InteriorObject? FindInteriorObject(string id) =>
        _homeRooms.Select(room => room.FindInteriorObject(id)).FirstOrDefault(found => found is not null);

    public void AddInteriorObject(string id, Action<InteriorObject>? result) => CurrentRoom?.AddInteriorObject(id, result);

    public void RemoveInteriorObject(InteriorObject interiorObject) => interiorObject.Room?.RemoveInteriorObject(interiorObject);

    public void SetFloor(string id) => CurrentRoom?.SetFloor(id, []);

    public void SetWalls(string id) => CurrentRoom?.SetWalls(id, []);

    protected override void OnCreate()
    {
        ShowColliders(NavMeshTag);
        Location.NullableInstance?.RebuildNavMesh();
        UpdateRooms();
        StartRoutine(StartRoutine());
    }

    /// <summary>
    /// The room whose floor the hero stands on is his, and the view frames it. Taken from the room that his body last
    /// touched, it was the room in front whenever he stood in the corner behind the wall before a room further back: the view
    /// framed that room and left him at the top of the screen, hidden behind the wall as if stuck in it, until he walked out
    /// of the room he was really in and back. Looked at once he has moved, before the view follows him.
    /// </summary>
    protected override void OnFrame()
    {
        CutWalls();
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { SceneObject.IsActive: true } hero)
            return;

        var feet = hero.Transform.Position;
        if (CurrentRoom.Exists() && CurrentRoom.HasOnFloor(feet))
            return;

        foreach (var room in _homeRooms)
        {
            if (room.HasOnFloor(feet))
            {
                SetCurrentRoom(room);
                return;
            }
        }
    }

    private static void SwitchPlane(SceneObject plane, string tag) => plane.SetActive(plane.Tag == tag);

    private IEnumerable<Wait> StartRoutine()
    {
        yield return Wait.PhysicsStep;
        foreach (var room in _homeRooms)
        {
            if (room.Stair is { } stair)
                DeadZones.AddRange(stair.DeadZones);
            if (room.WayIn is { } way)
                DeadZones.Add(way.Bounds);
        }

        yield return Location.WaitForSpawnPlayer();
        if (Location.Instance.PlayerCharacter is { } hero)
            hero.Go(Vector3.Forward, 3f);
    }
}
