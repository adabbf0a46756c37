using System.Collections.Concurrent;

namespace Lumora.Content;

/// <summary>Dressing that nobody uses. Add its shapes to the ground's, so that it costs no draw call of its own.</summary>
[ModelSet]
internal static partial class SceneryModels
{
    private static readonly ConcurrentDictionary<(string Name, Color Color), Shape> Details = new();

    static SceneryModels() => Statics.OnReset(Details.Clear);

    public static readonly Model Bush = Scenery(() =>
    [
        SourceModels.Foliage(Paint.Leaf, 0.55f, 4).Up(0.3f),
        Blob(Paint.Leaf, 0.36f, 2, coarse: true).At(0.5f, 0.18f, 0.15f),
        Many(4, i => Ball(Paint.Red, 0.08f, sides: 4).Up(0.5f).Turn(x: 35f + i * 8f, y: i * 95f).Up(0.28f)),
    ]);

    public static readonly Model Mushrooms = Scenery(() =>
        [Toadstool(), Toadstool().Scale(0.6f).Turn(z: -15f).At(0.3f, 0f, 0.15f)]);

    public static readonly Model Fence = Scenery(() =>
    [
        Lathe(Paint.Wood, 4, (0.13f, 0f), (0.13f, 0.75f), (0f, 0.9f)).FadeUp(Paint.Timber).Row(3, x: 0.9f),
        Box(Paint.Timber, 2.2f, 0.13f, 0.07f, bevel: 0f).Row(2, y: 0.3f).Up(0.38f),
    ]);

    public static readonly Model LampPost = Scenery(() =>
    [
        Cylinder(Paint.Stone, 0.24f, 0.25f, top: 0.18f, sides: 6),
        Cylinder(Paint.Bark, 0.08f, 1.7f, sides: 6),
        Pieces.Lantern().Scale(1.2f).Up(1.7f),
    ]);

    public static readonly Model Torch = Scenery(() =>
    [
        Cylinder(Paint.Bark, 0.07f, 1.25f, top: 0.1f, sides: 5),
        Cylinder(Paint.Coal, 0.11f, 0.22f, top: 0.22f, sides: 6).Up(1.15f),
        Pieces.Flame(0.85f).Up(1.32f),
    ]);

    public static readonly Model SeaRock = Scenery(() => Group(
        Pieces.Boulder(Paint.Slate.Lighter(0.2f), 0.8f, 6).Scale(1f, 1.3f, 1f),
        Pieces.Boulder(Paint.Slate.Lighter(0.1f), 0.42f, 2).At(0.6f, 0f, 0.3f)).Up(Sea.Level - 0.15f));

    public static readonly Model Stalagmites = Scenery(() => Many(3, i =>
        Lathe(Paint.Slate.Darker(), 5, (0.5f, 0f), (0.28f, 0.7f), (0.04f, 1.8f)).FadeUp(Paint.Bone).Jitter(0.04f, i)
            .Scale(1f - i * 0.27f).At(0f, 0f, i * 0.3f + 0.15f).Turn(y: i * 130f)));

    public static readonly Model GlowCrystals = Scenery(() =>
        Many(4, i => Crystal(Paint.Teal, 0.22f, 1.4f - i * 0.2f).Turn(x: MathF.Min(i, 1) * 34f, y: i * 125f)).Glow());

    /// <summary>
    /// A pine under snow, for the cold heights. The pines that give wood are bare green and outlined like all that is used;
    /// this one has no outline and white boughs, so that nobody walks up to it for logs.
    /// </summary>
    public static readonly Model SnowyPine = Scenery(() =>
    [
        Cylinder(Paint.Bark, 0.3f, 1.1f, top: 0.24f, sides: 6).Mottle(),
        SnowyBoughs(1.42f, 1.7f, 0).Up(0.95f),
        SnowyBoughs(1.12f, 1.6f, 1).Up(1.9f),
        SnowyBoughs(0.8f, 1.45f, 2).Up(2.9f),
    ]);

    public static Shape Tuft(Color color) => Detail(nameof(Tuft), color, static color => Many(3, i =>
        Cone(color.Darker(0.1f), 0.1f, 0.42f - i * 0.06f, sides: 3).Where(facet => facet.Center.Y > 0f)
            .FadeUp(color.Lighter(0.25f)).Turn(x: 20f).At(0f, -0.02f, 0.07f).Turn(y: i * 120f)));

    public static Shape Flower(Color petals) => Detail(nameof(Flower), petals, static petals =>
    [
        Lathe(Paint.Leaf, 3, (0.05f, 0f), (0f, 0.26f)),
        Star(petals, 0.18f, 0.05f, inner: 0.62f).Turn(x: -90f).Where(facet => facet.Normal.Y > 0f).Up(0.24f),
        Cone(petals == Paint.Yellow ? Paint.Orange : Paint.Yellow, 0.075f, 0.06f, sides: 4).Up(0.255f),
    ]);

    public static Shape Starfish() => Detail(nameof(Starfish), Paint.Orange, static color =>
        Star(color, 0.24f, 0.16f, inner: 0.42f).Turn(x: -90f).Where(facet => facet.Normal.Y > 0f));

    /// <summary>
    /// The detail of that name and colour, made once: grounds scatter thousands over their land each time a level is built,
    /// on several threads, and one of a colour is always the same.
    /// </summary>
    public static Shape Detail(string name, Color color, Func<Color, Shape> make) =>
        Details.GetOrAdd((name, color), static (key, make) => make(key.Color), make);

    private static Shape Toadstool() =>
    [
        Cylinder(Paint.Cream, 0.1f, 0.26f, top: 0.07f, sides: 5),
        Dome(Paint.Red, 0.26f, sides: 7).Scale(1f, 0.75f, 1f).Up(0.24f),
        Cone(Paint.White, 0.06f, 0.03f, sides: 4).Turn(x: 30f).Ring(3, 0.12f).Up(0.395f),
    ];

    private static Shape SnowyBoughs(float radius, float height, int tier) =>
        Lathe(Paint.Pine.Darker(0.05f), 7, (radius * 0.85f, 0f), (radius, 0.16f), (radius * 0.5f, height * 0.55f), (0f, height))
            .FadeUp(Paint.Snow).Jitter(0.07f, tier).Turn(y: tier * 25f + 10f);

    private static Model Scenery(Func<Shape> build, [System.Runtime.CompilerServices.CallerMemberName] string name = "") =>
        new(build, name: name) { Outlined = false };
}
