/*
 * Builds the ground of the whole home and what its rooms share, while the rooms themselves come
 * from nested things. Build first checks the area, then lays floor and lawn, sets up the exit
 * door, registers the product factories as level systems, and adds one HomeRoomSet holding the
 * drag planes and the exit's pose. The set's room list is filled last, in a callback that runs
 * after the nested things are built.
 */
namespace Lumora.Content;

/// <summary>
/// The home's rooms, with the planes that furniture is dragged over, the pools of its products and the way out. The rooms
/// are its nested things, in the order in which all searches go.
/// </summary>
[Kind("home-rooms")]
internal sealed record HomeRoomsThing : Thing
{
    /// <summary>The walkable ground of the whole home: x, z, width and depth.</summary>
    public required float[] Area { get; init; }

    /// <summary>Where the door out stands; it faces the camera.</summary>
    public required Spot Exit { get; init; }

    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        // Matches exactly four numbers, so any other length throws before anything is added. x and
        // z are the lowest corner: x = -5 with width 20 puts the centre at 5.
        if (Area is not [var x, var z, var width, var depth])
            throw Error("\"area\" is x, z, width and depth.");

        var root = site.Object;
        root.AddChild("Ground", new Vector3(x + width / 2f, 0f, z + depth / 2f)).Add(NavFloor.Slab(new Vector2(width, depth)));
        HomeModels.Lawn.SpawnMerged(root, new Vector3(x + width / 2f, 0f, z + depth / 2f));

        var exit = root.AddChild("Exit", Exit);
        // Set after the child is placed, so the door faces this way whatever turn the spot may
        // carry.
        exit.Transform.Rotation = Quaternion.Euler(0f, 180f, 0f);
        HomeModels.ExitDoor.Spawn(exit);
        HomeDoorTemplates.Door(exit, HomeDoorType.HomeExit, Vector3.Zero);

        // Made ahead of the factory set below, which has to hold these same three instances.
        var (floorFactory, wallFactory, furnitureFactory) = (
            site.Level.System(() => new HomeFloorFactory { _typePostfix = HomeTemplates.FloorPostfix }),
            site.Level.System(() => new HomeWallFactory { _typePostfix = HomeTemplates.WallPostfix }),
            site.Level.System(() => new InteriorObjectFactory()));
        site.Level.System(() => HomeDoorTemplates.Factory());
        site.Level.System(() => new HomeRoomFactorySet
        {
            _homeFloorFactory = floorFactory,
            _homeWallFactory = wallFactory,
            _interiorObjectFactory = furnitureFactory,
        });

        var set = root.Add(new HomeRoomSet
        {
            _floorPlane = Plane(root, "Floor plane", HomeRoomSet.FloorTag, new Vector3(HomeRoomThing.Inner, 0.02f, HomeRoomThing.Inner), -0.01f),
            _tabletopPlane = Plane(root, "Tabletop plane", HomeRoomSet.TabletopTag,
                new Vector3(HomeRoomThing.Inner, 0.02f, HomeRoomThing.Inner), -0.01f),
            _leftWallPlane = Plane(root, "Left wall plane", HomeRoomSet.WallTag, new Vector3(0.02f, HomeRoomThing.Height, HomeRoomThing.Inner)),
            _rightWallPlane = Plane(root, "Right wall plane", HomeRoomSet.WallTag, new Vector3(0.02f, HomeRoomThing.Height, HomeRoomThing.Inner)),
            _frontWallPlane = Plane(root, "Far wall plane", HomeRoomSet.WallTag, new Vector3(HomeRoomThing.Inner, HomeRoomThing.Height, 0.02f)),
            _navMeshPlane = Plane(root, "Ground plane", HomeRoomSet.NavMeshTag, new Vector3(width, 0.02f, depth), -0.01f),
            _homeExitPose = exit.Transform,
        });
        // The other planes are one room in size and stay where Plane leaves them; this one spans
        // the whole area, so it goes to the area's centre.
        set._navMeshPlane.Transform.Position = new Vector3(x + width / 2f, 0f, z + depth / 2f);
        // Inactive rooms are collected too.
        site.AfterNested(() => set._homeRooms = [.. root.GetAllInChildren<HomeRoom>(includeInactive: true)]);
    }

    private static SceneObject Plane(SceneObject parent, string name, string tag, Vector3 size, float? bottom = null)
    {
        var plane = parent.AddChild(name);
        (plane.Layer, plane.Tag) = (ObjectLayer.Default, tag);
        // bottom is the height of the box's centre: 0.02 thick at -0.01 spans -0.02 to 0, leaving
        // the top face level with the plane's origin. Without it the box is centred on that
        // origin.
        plane.Add(new BoxCollider { Size = size, Center = Vector3.Up * (bottom ?? 0f) });
        return plane;
    }
}
