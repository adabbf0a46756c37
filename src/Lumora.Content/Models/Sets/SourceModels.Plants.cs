namespace Lumora.Content;

// Plants that are picked or mown, and the ores that differ only in their colour.
internal static partial class SourceModels
{
    public static readonly IReadOnlyList<Model> FruitTrees =
    [
        .. new[]
        {
            ResourceType.Fruit, ResourceType.Banana, ResourceType.Cherry, ResourceType.Orange, ResourceType.Cocoa,
            ResourceType.Coffee, ResourceType.Olive, ResourceType.Avocado, ResourceType.AlienFruit,
        }.Select(fruit => new Model(() => fruit == ResourceType.Banana ? BananaPalm() : FruitTree(fruit), name: $"{fruit}Tree")),
    ];

    public static readonly IReadOnlyList<Model> Beds =
    [
        .. new[]
        {
            ResourceType.Vegetable, ResourceType.Carrot, ResourceType.Tomato, ResourceType.Turnip, ResourceType.Cabbage,
            ResourceType.Watermelon, ResourceType.Potato, ResourceType.Strawberry, ResourceType.Blueberry, ResourceType.Corn,
            ResourceType.Sunflower, ResourceType.Rose, ResourceType.Mushroom,
        }.Select(crop => new Model(() => Bed(crop), name: $"{crop}Bed")),
    ];

    public static readonly IReadOnlyList<Model> GemRocks =
    [
        GemRock(ResourceType.Diamond, Paint.Ice), GemRock(
            ResourceType.Sapphire, Paint.Sky), GemRock(ResourceType.Emerald, Paint.Lime),
        GemRock(ResourceType.Ruby, Paint.Red), GemRock(ResourceType.Malachite, Paint.Teal),
    ];

    /// <summary>The stalks of a field, two units square.</summary>
    public static readonly Model Stalks = new(() => Many(25, i =>
    {
        var height = 1.05f + i * 7 % 5 * 0.07f;
        return Group(
                Cylinder(Paint.Lime, 0.05f, height, sides: 3).FadeUp(Paint.Gold),
                Lathe(Paint.Gold, 4, (0.03f, 0f), (0.15f, 0.16f), (0f, 0.55f)).FadeUp(Paint.Yellow).Up(height - 0.05f))
            .Turn(x: i * 3 % 4 * 3f, y: i * 67f)
                .At((i % 5 - 2) * 0.38f + i * 3 % 4 * 0.04f, 0f, (i / 5 - 2) * 0.38f + i % 3 * 0.05f);
    }))
    { Outlined = false };

    public static readonly Model Soil = new(() =>
        Box(Paint.Bark.Darker(0.12f), 2.1f, 0.06f, 2.1f, bevel: 0f)
        + Box(Paint.Bark.Lighter(0.08f), 2f, 0.14f, 0.36f, bevel: 0f).Row(4, z: 0.52f).Mottle())
    { Outlined = false };

    private static Model GemRock(ResourceType gem, Color color) => new(() => Rocks(Paint.Slate, (radius, seed) =>
        Many(3, i => Crystal(color, radius * 0.34f, radius * (1.5f - i * 0.15f))
            .Turn(x: 12f + i * 20f, y: i * 140f + seed * 60f).Up(radius * 0.5f))), name: $"{gem}Rock");

    private static Shape FruitTree(ResourceType fruit) =>
    [
        Lathe(Paint.Bark, 6, (0.46f, 0f), (0.28f, 0.2f), (0.22f, 1.7f)).Mottle(),
        Foliage(Paint.Leaf.Lighter(0.12f), 1.25f, 3).Up(2.3f),
        Many(4, i =>
        {
            var place = Quaternion.Euler(0f, i * 90f + 45f, 0f)
                .Rotate(new Vector3(0f, 2.7f + i % 2 * 0.25f, 1.25f - i % 2 * 0.14f));
            return Produce(fruit, 0.85f).At(place).Part($"Part{i}", place);
        }).Part("Motion", 0f, 2.3f, 0f),
    ];

    /// <summary>
    /// A short palm with a bunch hanging under its fronds on every side. Its crown is no higher nor wider than the hero's reach:
    /// seen from above and in front, a crown hides the ground behind its trunk, and a hero who stands in its shade there has to
    /// be close enough to shake it.
    /// </summary>
    private static Shape BananaPalm() => Group(
        Lathe(Paint.Wood, 6, (0.36f, 0f), (0.24f, 0.22f), (0.2f, 0.4f)).Mottle(),
        Cylinder(Paint.Wood, 0.19f, 0.53f, top: 0.26f, sides: 6).FadeUp(Paint.Timber).Row(5, y: 0.48f).Up(1.05f)
            .Warp(point => point with { X = point.X + point.Y * point.Y / 30f }),
        Group(
            Leaf(Paint.Pine, 1.5f, 0.72f, curl: 0.9f).FadeUp(Paint.Grass).Turn(x: 50f).Ring(6),
            Leaf(Paint.Leaf, 1.15f, 0.5f, curl: 0.7f).FadeUp(Paint.Lime).Turn(x: 22f).Ring(4).Turn(y: 20f),
            Ball(Paint.Bark, 0.16f, sides: 5).Ring(3, 0.24f).Up(-0.1f)).At(0.21f, 2.55f, 0f),
        Many(4, i =>
        {
            var place = Quaternion.Euler(0f, i * 90f + 45f, 0f).Rotate(new Vector3(0f, 1.9f - i % 2 * 0.12f, 0.68f))
                + new Vector3(0.2f, 0f, 0f);
            return Produce(ResourceType.Banana, 1.25f).Turn(z: 90f).At(place).Part($"Part{i}", place);
        }).Part("Motion", 0f, 2.3f, 0f)).Scale(0.8f);

    private static Shape Bed(ResourceType crop) =>
    [
        Soil.Shape,
        Many(4, i => Group(Leaf(Paint.Leaf, 0.55f, 0.3f, curl: 0.3f).Turn(x: 60f).Ring(4).Up(0.1f), Produce(crop, 0.8f).Up(0.45f))
            .Part($"Part{i}").At(i % 2 - 0.5f, 0f, i / 2 - 0.5f)).Part("Motion"),
    ];

    /// <summary>The resource's own model, centred, with that length on its longest side.</summary>
    private static Shape Produce(ResourceType type, float size)
    {
        var shape = ModelLibrary.Find($"{type}")!.Shape;
        var (center, extent) = (shape.Bounds.Center, shape.Bounds.Size);
        return shape.At(-center).Scale(size / MathF.Max(extent.X, MathF.Max(extent.Y, extent.Z)));
    }
}
