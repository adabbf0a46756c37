/*
 * Takes the hero between the island and the home by storing his position, setting the level name
 * and restarting the level. Enter runs when the trigger reports him, or directly, as after the
 * home is bought. Create takes a door from the factory, and Initialize places it through
 * CalculatePosition. Enter uses the same calculation to find where the hero appears inside the
 * home.
 */
namespace Lumora.Home;

/// <summary>A door between the island and the home. Passing it remembers where the hero stands on each side.</summary>
internal sealed class HomeDoor : FactoryProduct
{
    public const string HomeLevelName = "Home";
    public const string IslandLevelName = "Level";

    private static readonly Vector3Int RoomSize = new(10, 0, 10);

    [Serialized] internal HomeDoorType _doorType;
    [Serialized] internal required PlayerActionTrigger _trigger;
    [Serialized] internal HomeRoomType _roomType;
    [Serialized] internal SceneObject? _arc;
    [Serialized] internal required BoxCollider _deadZone;
    [Serialized] internal int _verticalDirection;

    public HomeDoorType DoorType => _doorType;
    public Bounds DeadZone => _deadZone.Bounds;

    public static HomeDoor Create(HomeRoomType targetRoom, HomeDoorType doorType, Vector3 direction, int verticalDirection)
    {
        var door = HomeDoorFactory.Instance.Create();
        door.Initialize(targetRoom, doorType, direction, verticalDirection);
        return door;
    }

    public void Initialize(HomeRoomType targetRoom, HomeDoorType doorType, Vector3 direction, int verticalDirection)
    {
        (_roomType, _doorType, _verticalDirection) = (targetRoom, doorType, verticalDirection);
        Transform.SetPositionAndRotation(CalculatePosition(direction, verticalDirection), Quaternion.LookRotation(direction));
    }

    /// <summary>Where a door facing this way stands in a room of the home, or where the hero enters through it.</summary>
    public Vector3 CalculatePosition(Vector3 direction, int verticalDirection)
    {
        // Four units out from the room's edge, and half its size along it.
        var (half, outside) = (RoomSize.X * 0.5f, 4f);
        // Any offset other than 0 puts the door in one row at Z -2.5. With half = 5, a direction.X
        // of 1 gives X 0, a direction.X of -1 gives X 10, and 0 gives the middle, 5.
        if (verticalDirection != 0)
        {
            _arc?.SetActive(false);
            return new Vector3(half + direction.X * -half, 0f, -2.5f);
        }

        if (IsAlong(direction, Vector3.Forward))
        {
            // Hiding the arc is a side effect: Enter, which only wants a position, can cause it
            // too.
            _arc?.SetActive(false);
            return new Vector3(half, 0f, -outside);
        }

        // With a room of 10 by 10, Back gives (5, 0, 14), Left gives (14, 0, 5) and Right gives
        // (-4, 0, 5).
        if (IsAlong(direction, Vector3.Back))
            return new Vector3(half, 0f, RoomSize.Z + outside);
        if (IsAlong(direction, Vector3.Left))
            return new Vector3(RoomSize.X + outside, 0f, half);
        if (IsAlong(direction, Vector3.Right))
            return new Vector3(-outside, 0f, half);
        // A direction that matches none of the four axes, such as a diagonal or one not of unit
        // length, ends at the room's origin.
        return Vector3.Zero;
    }

    public void Enter(PlayerCharacter hero)
    {
        var save = GameSaveData.Instance;
        if (!save.IsRoomAvailable(_roomType))
            return;

        // The hero is gone from here on, so any check that may refuse the passage has to come
        // before this.
        hero.Destroy();
        var (location, manager) = (Location.Instance, GameManager.Instance);
        var forward = Transform.Forward;
        var outside = Transform.Position + forward * 2f;
        switch (_doorType)
        {
            case HomeDoorType.HomeExit:
                location.StoredPlayerCurrentPosition = outside;
                manager.CurrentLevelName = IslandLevelName;
                break;
            case HomeDoorType.HomeEntering:
                // The position is stored twice: first the island side, while the old level name
                // still holds, and then the home side, after the name has changed. Keep this order
                // around the change of name.
                location.StoredPlayerCurrentPosition = outside;
                manager.CurrentLevelName = HomeLevelName;
                // The home is always entered into its first room, which lies level with the door.
                var entry = CalculatePosition(-forward, VerticalOffsetOf(HomeRoomType.DefaultRoom));
                // For a door that faces (0, 0, 1), entry is the Back position (5, 0, 14), and the
                // hero appears two units nearer the room, at (5, 0, 12).
                location.StoredPlayerCurrentPosition = entry - forward * 2f;
                break;
        }

        manager.RestartLevel(new GameSession.Parameters(OutOfHome: _doorType == HomeDoorType.HomeExit));
    }

    protected override void OnCreate() => _trigger.Triggered += Enter;

    private static int VerticalOffsetOf(HomeRoomType room) =>
        room switch { HomeRoomType.SideRightRoom => -1, HomeRoomType.SideLeftRoom => 1, _ => 0 };

    /// <summary>
    /// The squared limit allows a gap of about 0.00001 units, enough to absorb the rounding in a
    /// direction taken from a rotation.
    /// </summary>
    private static bool IsAlong(Vector3 direction, Vector3 axis) => Vector3.DistanceSquared(direction, axis) < 1e-10f;
}
