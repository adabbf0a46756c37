namespace Lumora.Content;

/// <summary>
/// A room of the home, ten units square from its south-west corner: tiles and papered walls that take the look of the chosen
/// products, the locked door of its entrance, and whatever trash is nested in it. Only the rooms of the front row have a
/// rail along their open south side, and only the first room a way through it.
/// </summary>
[Kind("home-room")]
internal sealed record HomeRoomThing : Thing
{
    public const float Size = 10f;
    public const float Inner = Size - 2f * HomeModels.WallThickness;
    public const float Height = 4f;

    /// <summary>The way in through the first room's rail: the gap between its halves, and how far into the room it is kept free.</summary>
    private const float WayInWidth = 4f;

    private const float WayInDepth = 2f;

    /// <summary>Slanting stripes inside a border, as a width of twice the depth shows them: ground to keep clear.</summary>
    private static readonly Sprite KeptFree = new(Texture.Generate(128, 64, uv =>
    {
        var (x, y) = (uv.X * WayInWidth, uv.Y * WayInDepth);
        var border = MathF.Min(MathF.Min(x, WayInWidth - x), MathF.Min(y, WayInDepth - y)) < 0.08f;
        var stripe = MathX.Repeat(x + y, 0.5f) < 0.2f;
        return new Color(1f, 1f, 1f, border ? 1f : stripe ? 0.8f : 0.15f);
    }))
    { Name = "KeptFree" };

    public required HomeRoomType Room { get; init; }

    /// <summary>The side through which it is entered from the room before it: West, East or South.</summary>
    public string? Entrance { get; init; }

    /// <summary>Its sides with a doorway into a further room: West, East or North.</summary>
    public string[] Doorways { get; init; } = [];

    /// <summary>A staircase in its north-east corner.</summary>
    public bool Stairs { get; init; }

    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        // The room's own object stands on its south-west corner, and all of it is placed from there.
        var root = site.Object;
        var center = new Vector3(Size / 2f, 0f, Size / 2f);
        var tiles = FloorTiles(root, center);
        var walls = Walls(root, center);
        var volume = root.AddChild("Volume", center);
        volume.Layer = ObjectLayer.PlayerTrigger;
        var bounds = volume.Add(new BoxCollider
        {
            Size = new Vector3(Inner, Height, Inner),
            Center = Vector3.Up * Height / 2f,
            IsTrigger = true,
        });
        volume.Add(new HomeRoomCollider());

        var room = volume.Add(new HomeRoom
        {
            _type = Room,
            _collider = bounds,
            _floorPlaceholders = tiles,
            _wallPlaceholders = walls,
            _darkMaterial = HomeTemplates.Dark,
            _doors = Entrance is { } side ? [RoomDoor(root, center, side)] : [],
            _stair = Stairs ? Staircase(root, center) : null,
            _wayInColor = Paint.Yellow,
            _wayInBarredColor = Paint.Red,
        });
        if (Position.Z == 0f)
            (room._wayIn, room._wayInMark, room._wayInStripes) = FrontRail(root, center, withEntrance: Room == HomeRoomType.DefaultRoom);
        Sconces(root, center);
        site.AfterNested(() => room._trashEmitters = [.. root.GetAllInChildren<TrashResourceEmitter>(includeInactive: true)]);
    }

    private static HomePlaceholder[] FloorTiles(SceneObject root, Vector3 center)
    {
        var floor = root.AddChild("Floor");
        var count = (int)(Size / HomeModels.Tile);
        return [.. Enumerable.Range(0, count * count).Select(i =>
        {
            var place = center + new Vector3((i % count + 0.5f) * HomeModels.Tile - Size / 2f, 0f,
                (i / count + 0.5f) * HomeModels.Tile - Size / 2f);
            var tile = floor.AddChild("Tile", place);
            var look = HomeModels.Floors[0];
            return tile.Add(new HomePlaceholder
            {
                _meshRenderer = tile.Add(new MeshRenderer(look.Mesh, look.Materials) { CastsShadows = false }),
            });
        })];
    }

    private HomePlaceholder[] Walls(SceneObject root, Vector3 center)
    {
        var walls = root.AddChild("Walls");
        var pieces = new List<HomePlaceholder>();
        var count = (int)(Size / HomeModels.Tile);
        foreach (var (side, yaw) in (ReadOnlySpan<(string, float)>)[("West", -90f), ("East", 90f), ("North", 0f)])
        {
            var turn = Quaternion.Euler(0f, yaw, 0f);

            // The papered face looks back, into the room, from its place on the room's edge.
            var edge = center + turn.Rotate(Vector3.Forward * (Size / 2f - HomeModels.WallThickness));
            var along = turn.Rotate(Vector3.Right);
            for (var i = 0; i < count; i++)
            {
                var offset = (i + 0.5f) * HomeModels.Tile - Size / 2f;
                if (i == count / 2 && (Doorways.Contains(side) || Entrance == side))
                    continue;

                // A piece of wall faces to the left of the way it is put up along.
                var piece = walls.AddChild(side, edge + along * offset);
                piece.Transform.Rotation = turn * Quaternion.Euler(0f, -90f, 0f);
                var obstacle = piece.Add(NavObstacle.Box(HomeModels.WallThickness * 2f, HomeModels.Tile, HomeModels.WallHeight));
                obstacle.IsWall = true;
                // The paper on a child of its own, so that it can come down before the hero in the room behind it while
                // the piece's obstacle keeps its height.
                var paper = piece.AddChild("Paper");
                var look = HomeModels.Wallpapers[0];
                pieces.Add(paper.Add(new HomePlaceholder
                {
                    _meshRenderer = paper.Add(new MeshRenderer(HomeTemplates.PieceOf(look).Mesh, look.Materials)),
                }));
            }
        }

        return [.. pieces];
    }

    private HomeRoomDoor RoomDoor(SceneObject root, Vector3 center, string side)
    {
        var (offset, yaw) = side switch
        {
            "West" => (Vector3.Left, 90f),
            "East" => (Vector3.Right, -90f),
            "South" => (Vector3.Back, 0f),
            _ => throw Error($"an entrance is West, East or South, not {side}."),
        };
        var door = root.AddChild("Door", center + offset * Size / 2f);
        door.Transform.Rotation = Quaternion.Euler(0f, yaw, 0f);
        HomeModels.RoomDoor.Spawn(door);
        door.Add(NavObstacle.Box(2f, 0.6f, 2.6f));
        door.Layer = ObjectLayer.PlayerTrigger;
        var trigger = door.Add(new BoxCollider { Size = new Vector3(3f, 2f, 4.4f), Center = Vector3.Up, IsTrigger = true });
        var zone = door.AddChild("Dead zone");
        zone.Layer = ObjectLayer.Render3Dto2D;
        // The lock hangs on the door, just before it in the room that it is seen from, and a click on it in the editor says
        // what opens it: the rooms are bought in turn, each at its own door. The saying stands on the door under the lock.
        // Lock and price show whole on the screen and clear of the HUD while the door's face is in sight, and not at all while
        // it is not.
        var face = door.AddChild("Face", Vector3.Up * 1.3f).Transform;
        // The saying grows from under the lock where the view shows the lock small, so that it reads as the HUD does.
        var caption = Ui.Pill(Ui.Label(out var lockText, "home_locked_room_key", TextStyle.SmallBold with { Wraps = true })
                .Sized(340f, 110f))
            .On(Alignment.MiddleCenter, y: -90f).With(new KeptOnScreen { _clearOfHud = true, _read = true }).Hidden();
        var saying = Ui.Node("Saying", caption).Sized(0f, 0f).On(Alignment.LowerCenter)
            .With(new ReadableInWorld { _hudRoom = Theme.HudRoom });
        var padlock = Ui.Pill(Ui.Icon(Glyphs.Lock, 130f)).Sized(170f, 170f).Holding(saying).Grouped(out var lockFade);
        padlock.Add(new KeptOnScreen { _clearOfHud = true, _place = face, _fade = lockFade });
        var lockSign = CavesContent.Sign(door.AddChild("Lock", Vector3.Back * 0.6f), 2.3f, padlock, whole: true, sized: false);

        // The next room's door says what it costs from afar; walking up to it turns the price into the button that pays it.
        var price = Ui.Pill(Ui.Amount(out _, out var priceText, Ui.IconOf(ResourceType.Money), style: TextStyle.Bold))
            .Sized(300f, 120f).Grouped(out var priceFade);
        price.Add(new KeptOnScreen { _clearOfHud = true, _place = face, _fade = priceFade });
        var priceSign = CavesContent.Sign(door.AddChild("Price sign", Vector3.Back * 0.6f), 2.3f, price, whole: true, sized: false);
        return door.Add(new HomeRoomDoor
        {
            _priceAnchor = door.AddChild("Price", Vector3.Up * 1.2f).Transform,
            _trigger = trigger,
            _lockCanvas = lockSign,
            _lockFace = padlock,
            _lockCaption = caption.SceneObject,
            _lockText = lockText,
            _priceSign = priceSign,
            _priceSignText = priceText,
            _deadZone = zone.Add(new BoxCollider { Size = new Vector3(2.4f, 2.6f, 3f), Center = Vector3.Up * 1.3f, IsTrigger = true }),
        });
    }

    private static HomeRoomStair Staircase(SceneObject root, Vector3 center)
    {
        var stairs = root.AddChild("Stairs", center + new Vector3(Inner / 2f - 1.1f, 0f, Inner / 2f - 1.8f));
        var model = HomeModels.Staircase.Spawn(stairs);
        stairs.Add(NavObstacle.Box(2.2f, 3.6f, 3f));
        stairs.Layer = ObjectLayer.Render3Dto2D;
        var box = stairs.Add(new BoxCollider { Size = new Vector3(2.2f, 3f, 3.6f), Center = Vector3.Up * 1.5f, IsTrigger = true });
        return stairs.Add(new HomeRoomStair
        {
            _renderers = [.. model.GetAllInChildren<MeshRenderer>(includeInactive: true)],
            _lightMaterial = HomeTemplates.Light,
            _darkMaterial = HomeTemplates.Dark,
            _colliders = [box],
        });
    }

    /// <returns>
    /// The box of the way through, which furniture is kept out of, and the stripes that mark it while furniture is dragged,
    /// when the rail has one.
    /// </returns>
    private static (BoxCollider?, SceneObject?, SpriteRenderer?) FrontRail(SceneObject root, Vector3 center, bool withEntrance)
    {
        var rail = root.AddChild("Rail", center + Vector3.Back * (Size / 2f - 0.15f));
        if (!withEntrance)
        {
            HomeModels.RailLong.Spawn(rail);
            rail.Add(NavObstacle.Box(Size, 0.4f, 1f));
            return (null, null, null);
        }

        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var part = rail.AddChild("Side", Vector3.Right * side * 3.5f);
            HomeModels.RailShort.Spawn(part);
            part.Add(NavObstacle.Box(3f, 0.4f, 1f));
        }

        // The gap between the two halves and the first steps in from it, where the hero walks in and turns to go out.
        var way = rail.AddChild("Way in", Vector3.Forward * WayInDepth / 2f);
        way.Layer = ObjectLayer.Render3Dto2D;
        var box = way.Add(new BoxCollider { Size = new Vector3(WayInWidth, 2.5f, WayInDepth), Center = Vector3.Up * 1.25f, IsTrigger = true });
        var mark = way.AddChild("Kept free", Vector3.Up * 0.03f);
        mark.Layer = ObjectLayer.Default;
        var stripes = Telegraphs.Decal(mark, KeptFree, Paint.Yellow, new Vector2(WayInWidth, WayInDepth));
        mark.SetActive(false);
        return (box, mark, stripes);
    }

    // Warm lamps on the side walls, which glow whatever the room's look.
    private static void Sconces(SceneObject root, Vector3 center)
    {
        foreach (var (side, yaw) in (ReadOnlySpan<(float, float)>)[(-1f, 90f), (1f, -90f)])
        {
            var place = center + new Vector3(side * (Inner / 2f), 1.9f, 2.5f);
            HomeModels.Sconce.Spawn(root, place, yaw);
        }
    }
}
