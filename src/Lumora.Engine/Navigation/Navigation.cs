namespace Lumora.Engine;

/// <summary>Questions about the walkable ground. Areas are numbers that the game names; a mask has one bit for each.</summary>
public static class Navigation
{
    public const int AllAreas = ~0;

    /// <summary>The area that nobody enters, whatever the mask says.</summary>
    public const int ClosedArea = 1;

    /// <summary>How far every agent's centre stays from shores, cliffs and obstacles.</summary>
    public const float Clearance = 0.4f;

    /// <summary>The highest step that is not a cliff.</summary>
    public const float StepHeight = 0.45f;

    /// <summary>An obstacle that hangs higher than this above the ground is in nobody's way.</summary>
    public const float Headroom = 2f;

    static Navigation() => Statics.OnReset(() => (Map, Crowd) = (new NavMap(), new Crowd()));

    internal static NavMap Map { get; private set; } = new();

    internal static Crowd Crowd { get; private set; } = new();

    /// <summary>Finds the nearest place where an agent with the mask could stand, reachable or not.</summary>
    public static bool FindNearest(Vector3 point, out Vector3 nearest, float maxDistance, int areaMask = AllAreas) =>
        Map.For(areaMask).TryFindNearest(point, maxDistance, out nearest);

    /// <summary>Replaces the list's contents with the corners of a path, the start left out.</summary>
    public static NavPathStatus FindPath(Vector3 from, Vector3 to, List<Vector3> corners, int areaMask = AllAreas)
    {
        corners.Clear();
        return FindNearest(from, out from, NavAgent.PlacingDistance, areaMask)
            && FindNearest(to, out to, NavAgent.SnapDistance, areaMask)
            ? Map.For(areaMask).FindPath(from, to, corners)
            : NavPathStatus.Invalid;
    }

    /// <summary>The ground as it is now, with what can't be stood on as <see cref="ClosedArea"/>. Slow: for debugging.</summary>
    public static NavTriangulation Triangulate() => NavTriangulation.Of(Map.For(AllAreas).Space);

    internal static void Step(float deltaTime) => Crowd.Step(Map, deltaTime);
}
