namespace Lumora.Playtest;

// The hero among the home's walls, with every room open.
internal sealed partial class HomeScenario
{
    /// <summary>
    /// With every room open, the hero walks up to every wall of every room and pushes every way from there, in its corners
    /// and its doorways too: he never stands in a wall, and the view frames the room he stands in. In the corner behind the
    /// wall before a room further back, the view once framed the room in front, and left him hidden at the top of the screen
    /// as if stuck in the wall.
    /// </summary>
    private void WalkAlongEveryWall()
    {
        if (Location.Instance.LevelName != HomeDoor.HomeLevelName)
            Stage.GoTo(HomeDoor.HomeLevelName, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
        Save.HomeLevel = Rooms.Rooms.Count - 1;
        foreach (var room in Rooms.Rooms)
            Save.SetRoomCleaned(room.Type, room.TrashEmitters.Count);
        // The rooms, their doors and their trash take the new level as the home is built again.
        Stage.GoTo(HomeDoor.HomeLevelName, new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
        Stage.Wait(1f);
        Expect(Rooms.Rooms.All(room => Save.IsRoomAvailable(room.Type)), "every room open");
        var walls = Rooms.SceneObject.Scene.GetRoots().SelectMany(root => root.GetAllInChildren<NavObstacle>())
            .Where(obstacle => obstacle.IsWall).ToList();
        var hero = Stage.Hero;
        void Check()
        {
            var at = hero.Transform.Position;
            if (walls.FirstOrDefault(wall => GapTo(wall, at) < 0.3f) is { } wall)
                throw new PlaytestException($"The hero at {at} stands in the wall {wall.SceneObject.Path}.");
            var under = Rooms.Rooms.FirstOrDefault(room => room.Bounds.Contains(at with { Y = room.Bounds.Center.Y }));
            if (under is not null && under != Rooms.CurrentRoom)
                throw new PlaytestException($"The hero at {at} stands in the {under.Type}, and the view frames the {Rooms.CurrentRoom?.Type}.");
        }

        Vector3[] ways = [.. Enumerable.Range(0, 8).Select(i => Quaternion.Euler(0f, i * 45f, 0f).Rotate(Vector3.Forward))];
        foreach (var room in Rooms.Rooms)
        {
            var (min, max) = (room.Bounds.Min, room.Bounds.Max);
            var starts = new List<Vector3>();
            for (var along = 0.6f; along < max.X - min.X - 0.4f; along += 1.2f)
            {
                starts.Add(new Vector3(min.X + along, 0f, min.Z + 0.6f));
                starts.Add(new Vector3(min.X + along, 0f, max.Z - 0.6f));
                starts.Add(new Vector3(min.X + 0.6f, 0f, min.Z + along));
                starts.Add(new Vector3(max.X - 0.6f, 0f, min.Z + along));
            }

            foreach (var start in starts)
            {
                // Where furniture stands, he gets as near as it lets him.
                if (!Stage.TryWalkTo(start, within: 0.5f, seconds: 10f))
                    continue;
                Check();
                foreach (var way in ways)
                {
                    Stage.Steer(way, 0.5f, Check);
                    Stage.Steer(-way, 0.2f, Check);
                }
            }
        }

        Stage.WalkTo(new Vector3(5f, 0f, 3f));
    }

    /// <summary>How far a point is from the wall's footprint, less than nothing inside it.</summary>
    private static float GapTo(NavObstacle wall, Vector3 point)
    {
        var place = wall.Transform;
        var offset = point.XZ - place.TransformPoint(wall.Center).XZ;
        var (x, z) = (place.TransformVector(Vector3.Right * wall.Size.X / 2f).XZ, place.TransformVector(Vector3.Forward * wall.Size.Z / 2f).XZ);
        var beyond = new Vector2(MathF.Abs(Vector2.Dot(offset, x.Normalized)) - x.Length(), MathF.Abs(Vector2.Dot(offset, z.Normalized)) - z.Length());
        return beyond.X > 0f || beyond.Y > 0f ? Vector2.Max(beyond, Vector2.Zero).Length() : MathF.Max(beyond.X, beyond.Y);
    }
}
