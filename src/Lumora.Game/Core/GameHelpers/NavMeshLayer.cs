namespace Lumora.Core;

/// <summary>The kinds of ground. The engine relies on the first two: walkable, and never walked.</summary>
internal static class NavMeshLayer
{
    private static readonly string[] Names =
    [
        "Walkable", "Not Walkable", "Jump", "Water", "EnemyGround",
    ];

    public static readonly int Walkable = FromName("Walkable");
    public static readonly int NotWalkable = FromName("Not Walkable");
    public static readonly int Jump = FromName("Jump");
    public static readonly int Water = FromName("Water");
    public static readonly int EnemyGround = FromName("EnemyGround");

    /// <summary>-1 when no area has the name.</summary>
    public static int FromName(string name) => Array.IndexOf(Names, name);
}
