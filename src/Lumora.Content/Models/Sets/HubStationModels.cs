namespace Lumora.Content;

/// <summary>The raid hub's stations where equipment is merged, ascended and broken down, and orbs are merged.</summary>
[ModelSet]
internal static class HubStationModels
{
    /// <summary>By rarity: uncommon, rare, epic, legendary, as the orbs are.</summary>
    private static readonly Color[] OrbColors = [Paint.Green, Paint.Blue, Paint.Purple, Paint.Orange];

    /// <summary>An anvil on a dais, a sword across it and a hammer leaning on it; a ring of runes glows round its foot.</summary>
    public static readonly Model MergeAnvil = new(() =>
    [
        Dais(Paint.Slate),
        Torus(Paint.Purple.Lighter(0.3f), 1.12f, 0.05f).Up(0.3f).Glow(),
        Box(Paint.Iron, 1f, 0.22f, 0.62f, bevel: 0.05f).Up(0.28f),
        Box(Paint.Iron, 0.5f, 0.46f, 0.4f, bevel: 0.04f).Taper(0.8f).Up(0.5f),
        Box(Paint.Steel, 1.3f, 0.26f, 0.56f, bevel: 0.06f).Up(0.96f),
        Cone(Paint.Steel, 0.24f, 0.55f, sides: 6).Turn(z: -90f).At(0.64f, 1.09f, 0f),
        Box(Paint.Steel.Lighter(0.2f), 0.9f, 0.05f, 0.12f, bevel: 0f).At(-0.05f, 1.25f, 0f).Glow(),
        WeaponModels.All[1].Shape.Scale(0.75f).Turn(x: 90f, y: 90f).At(0f, 1.3f, -0.05f),
        Rod(Paint.Wood, 0.06f, new(-0.95f, 0.3f, 0.45f), new(-0.72f, 1.15f, 0.3f)),
        Box(Paint.Iron, 0.32f, 0.2f, 0.2f, bevel: 0.04f).Turn(z: -15f).At(-0.72f, 1.12f, 0.3f),
        Gem(Paint.Purple, 0.9f, -0.7f) + Gem(Paint.Purple, -0.95f, -0.55f) + Gem(Paint.Purple, 0.2f, 0.95f),
    ]);

    /// <summary>A stepped altar whose bowl holds an orb that floats over it in a golden ring.</summary>
    public static readonly Model AscensionAltar = new(() =>
    [
        Dais(Paint.Stone),
        Cylinder(Paint.Bone, 0.95f, 0.24f, sides: 8, bevel: 0.05f).Up(0.26f),
        Lathe(Paint.Bone, 8, (0.42f, 0.5f), (0.3f, 0.7f), (0.26f, 1.15f), (0.5f, 1.3f), (0.56f, 1.42f), (0.44f, 1.42f),
            (0.3f, 1.34f), (0f, 1.34f)).Mottle(),
        Many(4, i => Crystal(OrbColors[i], 0.16f, 0.7f).Turn(z: 12f).At(0.8f, 0.5f, 0f).Turn(y: 45f + 90f * i).Glow()),
        Group(
            Ball(Paint.Sky.Darker(), 0.34f, sides: 10).FadeUp(Paint.Sky.Lighter(0.6f)).Smooth().Glow(),
            Torus(Paint.Gold, 0.5f, 0.05f).Turn(x: 70f),
            Torus(Paint.Gold, 0.5f, 0.05f).Turn(x: 70f, y: 90f)).Up(2.05f),
        Arrow(Paint.Gold).At(0f, 0.55f, 0.98f),
    ]);

    /// <summary>A cauldron on its legs over glowing embers, where items are melted down to what they were made of.</summary>
    public static readonly Model DescensionCauldron = new(() =>
    [
        Dais(Paint.Slate.Darker(0.15f)),
        Many(3, i => Rod(Paint.Iron, 0.07f, new(0.6f, 0.26f, 0f), new(0.48f, 0.9f, 0f)).Turn(y: 120f * i)),
        Blob(Paint.Lava, 0.4f, seed: 3, coarse: true).Flatten(0.4f).Up(0.3f).Glow(),
        Lathe(Paint.Iron, 10, (0f, 0.62f), (0.45f, 0.66f), (0.72f, 0.9f), (0.8f, 1.2f), (0.72f, 1.48f), (0.78f, 1.56f),
            (0.66f, 1.56f), (0.6f, 1.44f), (0f, 1.44f)),
        Cylinder(Paint.Lime, 0.62f, 0.06f, sides: 10).Up(1.4f).Glow(),
        Many(3, i => Ball(Paint.Lime.Lighter(0.4f), 0.09f + 0.03f * i).At(-0.3f + 0.28f * i, 1.5f, 0.1f * i).Glow()),
        Rod(Paint.Wood, 0.05f, new(0.3f, 1.35f, -0.1f), new(0.75f, 2.15f, -0.35f)),
        Arrow(Paint.Lime).Turn(z: 180f).At(0f, 0.85f, 0.98f),
    ]);

    /// <summary>A basin round a crystal, with an orb of each kind on a post: a few of one kind give one of the next.</summary>
    public static readonly Model SphereFont = new(() =>
    [
        Dais(Paint.Stone),
        Lathe(Paint.Stone.Lighter(0.15f), 10, (0.5f, 0.26f), (0.4f, 0.5f), (0.86f, 0.8f), (0.95f, 0.92f), (0.82f, 0.92f),
            (0.74f, 0.84f), (0f, 0.84f)).Mottle(),
        Cylinder(Paint.Purple.Lighter(0.3f), 0.76f, 0.05f, sides: 10).Up(0.8f).Glow(),
        Crystal(Paint.Purple, 0.26f, 1.1f).Up(0.82f).Glow(),
        Many(4, i => Group(
            Cylinder(Paint.Bone, 0.1f, 0.9f, sides: 6).At(1.05f, 0.26f, 0f),
            Ball(OrbColors[i].Darker(), 0.2f, sides: 8).FadeUp(OrbColors[i].Lighter(0.6f)).Smooth().At(1.05f, 1.3f, 0f).Glow())
            .Turn(y: 45f + 90f * i)),
    ]);

    private static Shape Dais(Color stone) =>
        Cylinder(stone, 1.3f, 0.28f, sides: 8, bevel: 0.06f).Mottle();

    private static Shape Gem(Color color, float x, float z) => Crystal(color, 0.12f, 0.3f).At(x, 0.28f, z).Glow();

    /// <summary>A chevron on the altar's front, standing up.</summary>
    private static Shape Arrow(Color color) =>
        Extrude(color, 0.06f, (-0.22f, 0f), (0f, 0.22f), (0.22f, 0f), (0.12f, 0f), (0f, 0.12f), (-0.12f, 0f)).Glow();
}
