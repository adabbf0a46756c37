using static Lumora.Content.Pieces;

namespace Lumora.Content;

/// <summary>The stations of the raid hub's market: the orb plate, the trader, the two raid shops and the guide's board.</summary>
[ModelSet]
internal static class HubModels
{
    /// <summary>A round dais in a ring of rune stones, with an orb floating over its pedestal. About 3.8 across.</summary>
    public static readonly Model OrbPlate = new(() =>
    [
        Cylinder(Paint.Stone, 1.9f, 0.22f, top: 1.8f, sides: 16, bevel: 0.04f).Mottle(0.08f),
        Cylinder(Paint.Purple.Darker(0.55f), 1.55f, 0.06f, sides: 16).Up(0.22f),
        Torus(Paint.Purple.Lighter(0.35f), 1.25f, 0.05f, sides: 20).Up(0.3f).Glow(),
        Group(
                Box(Paint.Slate, 0.42f, 0.95f, 0.2f, bevel: 0.06f).Taper(0.8f).Mottle(),
                Crystal(Paint.Purple.Lighter(0.45f), 0.09f, 0.24f).Up(0.95f).Glow())
            .At(0f, 0.22f, 1.62f).Ring(8),
        Cylinder(Paint.Stone.Darker(0.15f), 0.34f, 0.62f, top: 0.26f, sides: 8, bevel: 0.03f).Up(0.28f),
        Cylinder(Paint.Gold, 0.36f, 0.08f, sides: 8).Up(0.88f),
        Ball(Paint.Purple, 0.5f, sides: 12).FadeUp(Paint.Purple.Lighter(0.6f)).Smooth().Glow().Up(1.5f),
        Torus(Paint.Gold, 0.64f, 0.05f, sides: 16).Turn(x: 14f, z: 18f).Up(1.5f),
        Star(Paint.White, 0.16f, 0.06f, points: 4, inner: 0.35f).At(0.2f, 1.75f, 0.38f).Glow(),
    ]);

    public static readonly Model TraderStall = new(() => SiteModels.Stall(Paint.Purple, Paint.Gold,
    [
        ResourceModels.OrbRare.Shape.Scale(0.8f).At(-0.8f, 0.3f, 0f),
        ResourceModels.GlyphSpecial.Shape.Scale(0.6f).Turn(x: -15f).At(0f, 0.28f, 0f),
        ResourceModels.OrbEpic.Shape.Scale(0.8f).At(0.8f, 0.3f, 0f),
    ]));

    public static readonly Model ShardStall = new(() => SiteModels.Stall(Paint.Sky, Paint.White,
    [
        ResourceModels.OrbsShards.Shape.At(-0.75f, 0.4f, 0f),
        ResourceModels.OrbsShards.Shape.Scale(1.2f).Turn(y: 40f).At(0f, 0.45f, 0f),
        ResourceModels.OrbsShards.Shape.Turn(y: -30f).At(0.75f, 0.4f, 0f),
    ]));

    public static readonly Model PotionStall = new(() => SiteModels.Stall(Paint.Red, Paint.Cream,
        Many(3, i => ResourceModels.HealthPotion.Shape.Scale(i == 1 ? 1.2f : 0.95f).At((i - 1) * 0.75f, 0.34f, 0f))));

    /// <summary>A board on two posts with a glowing question mark, where the hub's stations are explained.</summary>
    public static readonly Model GuideBoard = new(() =>
    [
        Box(Paint.Timber, 0.16f, 1.9f, 0.16f).At(0.72f, 0f, 0f).Mirror(),
        Box(Paint.Wood, 1.7f, 1.15f, 0.14f, bevel: 0.05f).At(0f, 0.95f, 0f).Mottle(0.08f),
        Box(Paint.Purple.Darker(0.3f), 1.45f, 0.9f, 0.04f, bevel: 0f).At(0f, 1.08f, 0.08f),
        Emblems.Question(Paint.Yellow).Scale(1.7f).At(0f, 1.53f, 0.11f).Glow(),
        Box(Paint.Timber, 1.9f, 0.12f, 0.22f).At(0f, 2.1f, 0f),
    ]);
}
