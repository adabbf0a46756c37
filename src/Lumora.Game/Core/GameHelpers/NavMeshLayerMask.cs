/*
 * Turns area numbers into single bits, which can be joined with | to name several areas at once.
 */
namespace Lumora.Core;

/// <summary>The one-bit masks of the <see cref="NavMeshLayer"/>s.</summary>
internal static class NavMeshLayerMask
{
    public static readonly int Walkable = Mask(NavMeshLayer.Walkable);
    public static readonly int NotWalkable = Mask(NavMeshLayer.NotWalkable);
    public static readonly int Jump = Mask(NavMeshLayer.Jump);
    public static readonly int Water = Mask(NavMeshLayer.Water);
    public static readonly int EnemyGround = Mask(NavMeshLayer.EnemyGround);

    /// <summary>
    /// Water is area 3, so its mask is 1 &lt;&lt; 3 = 8.
    /// </summary>
    public static int Mask(int area) => 1 << area;
}
