/*
 * Adds two trees of four pieces each through Tree, which wants them crown first, so the last
 * argument becomes "Part3".
 */
namespace Lumora.Content;

// The trees of the distant islands, which break piece by piece as the others do.
internal static partial class SourceModels
{
    public static readonly Model BambooGrove = new(() => Tree(Paint.Lime.Darker(0.2f),
        Canes(3, 0.6f) + Many(4, i => Leaf(Paint.Leaf, 0.7f, 0.22f, curl: 0.3f).Turn(x: 55f, y: i * 90f + 20f).Up(0.8f)),
        Canes(3, 0f),
        Canes(3, 0f),
        Canes(3, 0f)));

    public static readonly Model SakuraTree = new(() => Tree(Paint.Bark.Darker(0.1f),
        Foliage(Paint.Pink.Lighter(0.15f), 1.1f, 4).Up(3.4f),
        Trunk(2f) + Many(3, i => Foliage(Paint.Pink, 0.85f, i + 6).At(0f, 2.5f + i * 0.1f, 0.7f).Turn(y: i * 120f)),
        Trunk(1f) + Rod(Paint.Bark, 0.12f, new(0f, 1.2f, 0f), new(-0.7f, 2f, 0.2f), sides: 5),
        Trunk(0f)));

    /// <summary>
    /// Steps of 2.1 radians, about 120 degrees, spread three canes evenly on a circle of radius
    /// 0.28, tilted -5, 0 and 5 degrees plus the lean. A fourth would land almost on the first, at
    /// 6.3 radians.
    /// </summary>
    private static Shape Canes(int count, float lean) => Many(count, i =>
        (Cylinder(i % 2 == 0 ? Paint.Lime : Paint.Lime.Darker(0.15f), 0.11f, 1f, sides: 6)
            + Torus(Paint.Lime.Darker(0.3f), 0.11f, 0.025f, sides: 6).Up(0.98f))
        .Turn(z: (i - 1) * 5f + lean).At(MathF.Cos(i * 2.1f) * 0.28f, 0f, MathF.Sin(i * 2.1f) * 0.28f));
}
