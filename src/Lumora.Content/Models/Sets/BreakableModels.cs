/*
 * Builds one breakable model per value of EnemyResourceEmitterType and hands it out by that value.
 * ShapeOf asks ColorsOf for a body and a trim colour, then picks one of seven builders and passes
 * both colours on, so silhouette and palette are chosen by separate switches. Both switches end in
 * a default, so an enum value that neither names becomes a crate in Timber and Bark instead of
 * throwing.
 */
using static Lumora.Content.Shapes;
using static Lumora.World.EnemyResourceEmitterType;

namespace Lumora.Content;

/// <summary>What stands about in caves to be smashed, each named after its type.</summary>
[ModelSet]
internal static class BreakableModels
{
    public static readonly IReadOnlyList<Model> All =
        [.. Enum.GetValues<EnemyResourceEmitterType>().Select(type => new Model(() => ShapeOf(type), name: $"{type}"))];

    /// <summary>
    /// Enum.GetValues returns values in ascending order, and the cast uses the value itself as the
    /// list index. The two agree only while the enum runs 0, 1, 2 and on without gaps or
    /// duplicates; a jump from 3 to 5 would make 5 read one entry too far.
    /// </summary>
    public static Model Of(EnemyResourceEmitterType type) => All[(int)type];

    /// <summary>
    /// Cabinet is not named here and so takes the default pair. A new type needs an arm here for
    /// its colours and another in ShapeOf for its form.
    /// </summary>
    public static (Color Body, Color Trim) ColorsOf(EnemyResourceEmitterType type) => type switch
    {
        Bookcase_Jungle_01 or Crate_01_Jungle => (Paint.Wood, Paint.Leaf),
        Dwarves_Crate or Dwaves_Barrel => (Paint.Bark, Paint.Copper),
        Hell_Barrel or Hell_Crate => (Paint.Crimson, Paint.Coal),
        Mashroom_Barrel or Mashroom_Book or Mashroom_Magic => (Paint.Purple, Paint.Teal),
        Sand_Barrel or Sand_Crate => (Paint.Sand, Paint.Clay),
        Vase_01_Jungle => (Paint.Clay, Paint.Teal),
        Decore_Tomb => (Paint.Stone, Paint.Slate),
        Tomb_01_Jungle => (Paint.Stone, Paint.Leaf),
        Decore_Barrel => (Paint.Wood, Paint.Iron),
        _ => (Paint.Timber, Paint.Bark),
    };

    private static Shape ShapeOf(EnemyResourceEmitterType type)
    {
        var (body, trim) = ColorsOf(type);
        // The crate types have no arm of their own and reach CrateOf through the default.
        return type switch
        {
            Decore_Barrel or Dwaves_Barrel or Hell_Barrel or Mashroom_Barrel or Sand_Barrel => BarrelOf(body, trim),
            Bookcase_Jungle_01 or Mashroom_Book => BookcaseOf(body, trim),
            Cabinet => CabinetOf(body, trim),
            Mashroom_Magic => CauldronOf(body, trim),
            Vase_01_Jungle => VaseOf(body, trim),
            Decore_Tomb or Tomb_01_Jungle => TombOf(body, trim),
            _ => CrateOf(body, trim),
        };
    }

    /// <summary>
    /// Planks 0.32 wide are set 0.33 apart, which leaves seams of 0.01. The slanted braces reach z
    /// 0.54 and the rails 0.53, so the two do not share a face where they cross.
    /// </summary>
    private static Shape CrateOf(Color body, Color trim) =>
    [
        Box(body, 0.32f, 1f, 1f, bevel: 0.03f).Row(3, x: 0.33f).Mottle(),
        Box(trim, 0.17f, 1.05f, 0.17f, bevel: 0f).At(0.46f, 0f, 0.46f).Mirror().MirrorZ(),
        Box(trim, 0.8f, 0.16f, 0.14f, bevel: 0f).At(0f, 0.88f, 0.46f).Ring(4),
        Box(trim, 1.15f, 0.14f, 0.06f, bevel: 0f).Turn(z: 42f).At(0f, 0.42f, 0.51f).Ring(4),
    ];

    /// <summary>
    /// The profile turns inward at 1.15 and ends at 1.07, the height at which the bung stands. The
    /// hoops' radius of 0.56 must exceed the belly's 0.54 or they vanish into the wood.
    /// </summary>
    private static Shape BarrelOf(Color body, Color trim) =>
    [
        Lathe(body, 10, (0.42f, 0f), (0.54f, 0.35f), (0.54f, 0.8f), (0.42f, 1.15f), (0.35f, 1.15f), (0.35f, 1.07f)).Mottle(0.12f),
        Cylinder(trim, 0.56f, 0.12f, sides: 10).Up(0.26f),
        Cylinder(trim, 0.56f, 0.12f, sides: 10).Up(0.77f),
        Cylinder(trim, 0.08f, 0.08f, sides: 6).At(0.13f, 1.07f, 0f),
    ];

    private static Shape BookcaseOf(Color body, Color trim)
    {
        // Stepping through the five covers by two gives 0, 2, 4, 1, 3, so the four books of a
        // shelf differ in colour. Book 5 is red, stands second on the middle shelf and, being 0.4
        // tall from 0.65, ends at 1.05, just under the board at 1.12.
        Color[] covers = [Paint.Red, Paint.Blue, Paint.Yellow, Paint.Green, Paint.Cream];
        return
        [
            Box(body.Darker(), 1.2f, 1.7f, 0.1f, bevel: 0f).At(0f, 0f, -0.22f),
            Box(body, 0.12f, 1.7f, 0.55f).At(0.6f, 0f, 0f).Mirror(),
            Many(3, i => Box(body, 1.2f, 0.09f, 0.52f, bevel: 0f).Up(i * 0.56f)),
            Box(trim, 1.44f, 0.13f, 0.62f).Up(1.68f),
            Many(12, i => Box(covers[i * 2 % 5], 0.2f, 0.3f + i % 3 * 0.05f, 0.38f, bevel: 0f)
                .At(i % 4 * 0.25f - 0.38f, 0.09f + i / 4 * 0.56f, 0.04f)),
        ];
    }

    private static Shape CabinetOf(Color body, Color trim) =>
    [
        Box(trim, 0.16f, 0.2f, 0.16f, bevel: 0f).At(0.48f, 0f, 0.22f).Mirror().MirrorZ(),
        Box(body, 1.2f, 1.05f, 0.65f).Up(0.15f),
        Box(trim, 1.36f, 0.12f, 0.78f).Up(1.2f),
        Box(body.Lighter(), 0.48f, 0.8f, 0.06f, bevel: 0.02f).At(0.27f, 0.27f, 0.34f).Mirror(),
        Ball(Paint.Gold, 0.06f, sides: 5).At(0.11f, 0.7f, 0.4f).Mirror(),
    ];

    private static Shape CauldronOf(Color body, Color trim) =>
    [
        Lathe(body, 9, (0.3f, 0f), (0.6f, 0.3f), (0.6f, 0.6f), (0.46f, 0.85f)),
        Torus(body.Darker(), 0.48f, 0.09f, sides: 9).Up(0.87f),
        Cylinder(trim, 0.44f, 0.04f, sides: 9).Up(0.85f).Glow(),
        Ball(trim.Lighter(), 0.1f, sides: 5).Ring(3, 0.22f).Up(0.92f).Glow(),
    ];

    private static Shape VaseOf(Color body, Color trim) =>
    [
        Lathe(body, 9, (0.25f, 0f), (0.5f, 0.45f), (0.48f, 0.7f), (0.22f, 1f), (0.34f, 1.2f), (0.22f, 1.2f)).Mottle(),
        Cylinder(trim, 0.52f, 0.16f, sides: 9).Up(0.5f),
        Cylinder(Paint.Ink, 0.22f, 0.02f, sides: 9).Up(1.2f),
        Torus(trim, 0.17f, 0.05f, sides: 7).Turn(x: 90f).At(0.42f, 0.92f, 0f).Mirror(),
    ];

    private static Shape TombOf(Color body, Color trim) =>
    [
        Box(trim, 1.15f, 0.2f, 0.6f),
        Box(body, 0.85f, 0.65f, 0.28f, bevel: 0f).Up(0.2f),
        Arch(body, 0.85f, 0.42f, 0.28f).Up(0.85f),
        Box(trim.Darker(), 0.5f, 0.08f, 0.32f, bevel: 0f).Row(3, y: 0.18f).Up(0.68f),
        Blob(trim, 0.17f, coarse: true).At(0.42f, 0.24f, 0.2f),
    ];
}
