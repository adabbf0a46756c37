namespace Lumora.Content;

/// <summary>
/// Trees and rocks that break piece by piece. Each has the parts "Part0" to "Part3", of which the last breaks first, and a part
/// "Motion" that sinks one unit at every hit.
/// </summary>
[ModelSet]
internal static partial class SourceModels
{
    public static readonly Model OakTree = new(() => Tree(Paint.Bark,
        Foliage(Paint.Leaf.Lighter(0.08f), 1.05f, 1).Up(3.45f),
        Trunk(2f) + Many(3, i => Foliage(Paint.Leaf, 0.85f, i + 2).At(0f, 2.55f + i * 0.1f, 0.68f).Turn(y: i * 120f)),
        Trunk(1f) + Rod(Paint.Bark, 0.12f, new(0f, 1.2f, 0f), new(0.7f, 2f, 0.2f), sides: 5),
        Trunk(0f)));

    // Slim at the foot: seen from the camera, a hero whose head reaches the lowest boughs is within an axe's reach of the
    // trunk, and one who stands clear of them is out of it.
    public static readonly Model PineTree = new(() => Tree(Paint.Bark,
        Boughs(0.74f, 1.45f, 2).Up(2.9f),
        Boughs(0.98f, 1.6f, 1).Up(1.9f),
        Boughs(1.2f, 1.7f, 0).Up(0.95f),
        Trunk(0f)));

    public static readonly Model PalmTree = new(() => Tree(Paint.Wood,
        Group(
            Leaf(Paint.Pine, 1.7f, 0.8f, curl: 0.9f).FadeUp(Paint.Grass).Turn(x: 62f).Ring(6),
            Leaf(Paint.Leaf, 1.35f, 0.6f, curl: 0.7f).FadeUp(Paint.Lime).Turn(x: 28f).Ring(3).Turn(y: 30f),
            Ball(Paint.Bark, 0.2f, sides: 5).Ring(3, 0.3f).Up(-0.12f)).At(0.3f, 3.45f, 0f) + PalmTrunk(2f).Flatten(2.5f)
                .At(0.05f, 0.45f, 0f),
        PalmTrunk(2f), PalmTrunk(1f), PalmTrunk(0f)));

    public static readonly Model Rock = new(() => Rocks(Paint.Stone, (_, _) => Shape.Empty));

    public static readonly Model IronRock = new(() => Rocks(Paint.Slate, (radius, seed) =>
        Many(4, i => Blob(Paint.Copper, radius * 0.3f, seed + i, coarse: true).Up(radius * 0.84f)
            .Turn(x: 30f + i * 12f, y: i * 105f + seed * 40f).Up(radius * 0.45f))));

    public static readonly Model CrystalRock = new(() => Rocks(Paint.Slate.Darker(0.1f), (radius, seed) =>
        Many(3, i => Crystal(Paint.Purple, radius * 0.36f, radius * (1.9f - i * 0.2f))
            .Turn(x: 8f + i * 20f, y: i * 140f + seed * 60f).Up(radius * 0.5f))));

    /// <summary>
    /// A stump under pieces one unit high, crown first: the lowest is chopped out and the rest drop onto the stump.
    /// </summary>
    public static Shape Tree(Color bark, params Shape[] pieces) =>
    [
        Lathe(bark, 6, (0.52f, 0f), (0.36f, 0.14f), (0.33f, 0.3f)).Topped(Paint.Timber, maxSlope: 10f),
        Many(pieces.Length, i => pieces[i].Part($"Part{i}", 0f, pieces.Length - 1 - i, 0f)).Part("Motion"),
    ];

    /// <summary>
    /// Four boulders that break where they lie, each with what <paramref name="vein"/> makes of its radius and seed.
    /// </summary>
    public static Shape Rocks(Color stone, Func<float, int, Shape> vein)
    {
        (float Radius, Vector3 Place)[] boulders =
        [
            (0.6f, new(0f, 0f, 0.5f)), (0.68f, new(0.7f, 0f, -0.05f)),
            (0.72f, new(-0.7f, 0f, 0f)), (0.85f, new(0f, 0f, -0.45f)),
        ];
        return
        [
            Many(4, i => Pieces.Boulder(stone.Darker(0.1f), 0.17f, i).At(0f, 0f, 0.9f + i * 0.1f).Turn(y: 40f + i * 83f)),
            Many(4, i => (Pieces.Boulder(stone.Darker(i * 0.05f), boulders[i].Radius, i + 1) + vein(boulders[i].Radius, i))
                .Scale(1f, i == 3 ? 1.55f : 1f, 1f).Part($"Part{i}").At(boulders[i].Place)),
            Socket("Motion", 0f, 0f, 0f),
        ];
    }

    public static Shape Foliage(Color color, float radius, int seed) =>
        Blob(Color.Lerp(color, Paint.Pine, 0.75f).Darker(0.08f), radius, seed, roughness: 0.1f).Scale(1f, 0.85f, 1f)
            .FadeUp(Color.Lerp(color, Paint.Lime, 0.28f)).Mottle(0.05f, seed);

    private static Shape Trunk(float y) =>
        Cylinder(Paint.Bark, 0.31f - y * 0.04f, 1f, top: 0.27f - y * 0.04f, sides: 6).Mottle().Up(y);

    private static Shape Boughs(float radius, float height, int tier) =>
        Lathe(Paint.Pine.Lighter(tier * 0.03f), 7, (radius * 0.85f, 0f), (radius, 0.16f), (radius * 0.5f, height * 0.55f),
            (0f, height))
            .FadeUp(Color.Lerp(Paint.Pine, Paint.Lime, 0.6f)).Jitter(0.07f, tier).Turn(y: tier * 25f);

    private static Shape PalmTrunk(float y) =>
        Cylinder(Paint.Wood, 0.19f, 0.53f, top: 0.28f, sides: 6).FadeUp(Paint.Timber).Row(2, y: 0.5f).Up(y + 0.25f)
            .Warp(point => point with { X = point.X + point.Y * point.Y / 30f });
}
