namespace Lumora.Home;

/// <summary>
/// One room of the home: a volume that notices the hero, its floor and wall looks, its trash and the furniture standing in it.
/// </summary>
internal sealed partial class HomeRoom : BehaviourTrigger<PlayerCharacter>
{
    [Serialized] internal HomeRoomType _type;

    /// <summary>Its bounds are the room's.</summary>
    [Serialized] internal required BoxCollider _collider;

    [Serialized] internal HomePlaceholder[] _floorPlaceholders = [];
    [Serialized] internal HomePlaceholder[] _wallPlaceholders = [];

    /// <summary>The locked ways into this room.</summary>
    [Serialized] internal HomeRoomDoor[] _doors = [];

    /// <summary>A pile is known by its place in this list.</summary>
    [Serialized] internal TrashResourceEmitter[] _trashEmitters = [];

    [Serialized] internal HomeRoomStair? _stair;

    /// <summary>The way through the room's open side by which the hero comes into the home and goes out, if it has one.</summary>
    [Serialized] internal BoxCollider? _wayIn;

    /// <summary>The stripes over the way in, which show while a piece that could be dragged onto it is.</summary>
    [Serialized] internal SceneObject? _wayInMark;

    /// <summary>The stripes' picture, in its own colour while a piece is dragged and in the barred one while it is held back.</summary>
    [Serialized] internal SpriteRenderer? _wayInStripes;
    [Serialized] internal Color _wayInColor = Color.Yellow;
    [Serialized] internal Color _wayInBarredColor = Color.Red;
    [Serialized] internal required Material _darkMaterial;

    private string _floorId = "";
    private string _wallsId = "";
    private HomeRoomContainer? _roomContainer;

    public HomeRoomType Type => _type;
    public Bounds Bounds => _collider.Bounds;
    public HomeRoomContainer RoomContainer => _roomContainer ??=
        GameSaveData.Instance.GetRoom(_type).ForgetUnknownParts(_type,
            InteriorObjectFactory.Instance.Knows, HomeFloorFactory.Instance.Knows, HomeWallFactory.Instance.Knows);
    public IReadOnlyList<HomeRoomDoor> Doors => _doors;
    public IReadOnlyList<HomePlaceholder> WallPlaceholders => _wallPlaceholders;
    public HomeRoomStair? Stair => _stair;
    public BoxCollider? WayIn => _wayIn;
    public SceneObject? WayInMark => _wayInMark;
    public IReadOnlyList<TrashResourceEmitter> TrashEmitters => _trashEmitters;
    public bool IsRoomCleaned => GameSaveData.Instance.IsRoomCleaned(_type, _trashEmitters.Length);
    public string FloorId => _floorId;
    public string WallsId => _wallsId;

    /// <summary>
    /// While the finger leads a piece onto the way in, which nothing may stand on, the piece stays behind and the stripes turn to
    /// the barred colour, so that it plainly shows what holds it; they go back to their own once the piece follows again.
    /// </summary>
    /// <param name="wanted">Where the finger would put the piece that stays behind, or none while it follows.</param>
    /// <returns>Whether the way in holds the piece back.</returns>
    public bool ShowWayInHeldBack(Bounds? wanted)
    {
        var barred = wanted is { } piece && _wayIn is { } way && piece.Intersects(way.Bounds);
        _wayInStripes?.Color = barred ? _wayInBarredColor : _wayInColor;
        return barred;
    }

    public void UpdateState()
    {
        var save = GameSaveData.Instance;
        var (available, forPurchase) = (save.IsRoomAvailable(_type), save.IsRoomForPurchase(_type));
        if (available)
        {
            SetFloor(RoomContainer.Floor, []);
            SetWalls(RoomContainer.Walls, []);
        }
        else
        {
            SetFloor(GameSettings.Instance.LockedRoomFloor, [_darkMaterial]);
            SetWalls(GameSettings.Instance.LockedRoomWalls, [_darkMaterial]);
        }

        foreach (var door in _doors)
            door.UpdateState(available, forPurchase);
        _stair?.UpdateView(available);
        if (!IsRoomCleaned)
        {
            foreach (var trash in _trashEmitters)
                trash.UpdateView(available);
        }
    }

    public void SetFloor(string id, Material[] materials)
    {
        _floorId = id;
        HomeFloorFactory.Instance.LoadAsset(id, template => Apply(template, id, materials, isFloor: true));
    }

    public void SetWalls(string id, Material[] materials)
    {
        _wallsId = id;
        HomeWallFactory.Instance.LoadAsset(id, template => Apply(template, id, materials, isFloor: false));
    }

    public bool IsWallSelected(string id) => _wallsId == id;

    public bool IsFloorSelected(string id) => _floorId == id;

    /// <summary>Whether a point of the ground, such as where the hero stands, is on its floor.</summary>
    public bool HasOnFloor(Vector3 point) => Bounds.Contains(point with { Y = Bounds.Center.Y });

    // His body reaches past his feet: from a doorway, or from behind the wall before a room further back, it brushes a room
    // that he is not in, and that room is his only once he stands in it.
    protected override void OnBeginInteraction(PlayerCharacter hero)
    {
        if (HasOnFloor(hero.Transform.Position))
            HomeRoomSet.Instance.SetCurrentRoom(this);
    }

    protected override void OnCreate()
    {
        CleanUpTrash();
        StartRoutine(RestoreRoutine());
    }

    private void CleanUpTrash()
    {
        var save = GameSaveData.Instance;
        if (IsRoomCleaned)
        {
            foreach (var trash in _trashEmitters)
                trash.SceneObject.SetActive(false);
            return;
        }

        var total = _trashEmitters.Length;
        foreach (var (index, trash) in _trashEmitters.Index())
        {
            if (save.IsTrashCleaned(_type, index))
                trash.SceneObject.SetActive(false);
            else
                trash.Collected += _ => save.SetTrashCleaned(_type, index, total);
        }
    }

    // Two changes of the look may overlap, and only the one asked for last may show.
    private void Apply(HomeProduct? template, string id, Material[] materials, bool isFloor)
    {
        if (id != (isFloor ? _floorId : _wallsId))
            return;

        if (!template.Exists() || template.SceneObject.Get<MeshRenderer>() is not { Mesh: { } mesh } renderer)
        {
            Log.Error($"{(isFloor ? nameof(HomeFloor) : nameof(HomeWall))} with id {id} was not found.");
            return;
        }

        var looks = materials.Length == 0 ? [.. renderer.Materials] : materials;
        foreach (var placeholder in isFloor ? _floorPlaceholders : _wallPlaceholders)
            placeholder.SetRenderData(mesh, looks);
    }
}
