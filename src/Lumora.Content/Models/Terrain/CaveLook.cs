namespace Lumora.Content;

/// <summary>What sets one cave apart from another: the tints of its stone, and what grows along its walls.</summary>
internal sealed record CaveLook(Color Floor, Color Rock, Color Crest, Func<SeededRandom, Shape> Growth)
{
    public static CaveLook Grotto { get; } = new(new Color(0.92f, 1.12f, 1.02f), Paint.Slate, Paint.Leaf, chance =>
        chance.Value() switch
        {
            < 0.4f => SceneryModels.Mushrooms.Shape.Repainted(Paint.Red, Paint.Teal).Scale(chance.Range(1.6f, 2.6f)).Glow(),
            < 0.65f => Crystals(Paint.Sky),
            _ => SceneryModels.Tuft(Paint.Leaf).Scale(2f),
        });

    public static CaveLook Crypt { get; } = new(new Color(1.2f, 0.9f, 0.95f), Paint.Purple.Darker(0.3f), Paint.Brick, chance =>
        chance.Value() switch
        {
            < 0.4f => Crystals(Paint.Lava),
            < 0.7f => Cylinder(Paint.Bone, 0.09f, 0.4f, sides: 5).Ring(3, 0.22f) + Pieces.Flame(0.25f).Up(0.4f).Ring(3, 0.22f),
            _ => Rod(Paint.Bone, 0.07f, new(-0.4f, 0.1f, 0f), new(0.4f, 0.1f, 0.2f)).Mirror()
                + Ball(Paint.Bone, 0.24f, 6).At(0f, 0.22f, -0.2f),
        });

    /// <summary>A rock that fills a square of 2 by 2. Those further from the floor fade into the dark.</summary>
    public Shape Crag(SeededRandom chance, float height, float darkness) =>
        Lathe(Paint.Ink, 6, (1.4f, -0.3f), (1.3f, 0.6f * height), (0.95f, height))
            .Where(facet => facet.Normal.Y > -0.9f).FadeUp(Rock).Topped(Color.Lerp(Rock, Crest, chance.Range(0.1f, 0.7f)), 20f)
            .Jitter(0.18f, chance.Range(0, 100)).Mottle(0.1f).Painted((_, color) => Color.Lerp(color, Paint.Ink, darkness))
            .Scale(1f, chance.Range(0.8f, 1.2f), 1f).Turn(y: chance.Range(0f, 60f));

    private static Shape Crystals(Color color) =>
        (Crystal(color, 0.22f, 1.1f) + Crystal(color.Lighter(), 0.15f, 0.65f).Turn(x: 30f).Ring(3, 0.15f)).Glow();
}
