namespace Lumora.Content;

/// <summary>The colours of a kind of land, and the small things scattered over it.</summary>
/// <param name="Layer">0 to 4. Where two kinds meet, the wavy edge of the higher one laps over the other.</param>
internal sealed record Biome(Color Ground, Color Patches, Color Cliff, Color Beach, int Layer, Func<SeededRandom, Shape> Detail)
{
    /// <summary>What lines the edge, half over the ground beyond, where the colour would stand out too sharply.</summary>
    public Func<SeededRandom, Shape>? Rim { get; init; }

    private static readonly Color[] Petals = [Paint.White, Paint.White, Paint.Yellow, Paint.Pink];

    public static Biome Meadow { get; } = new(Paint.Grass, Color.Lerp(Paint.Grass, Paint.Lime, 0.65f), Paint.Soil, Paint.Sand, 2,
        chance => chance.Value() switch
        {
            < 0.62f => SceneryModels.Tuft(Color.Lerp(Paint.Grass, Paint.Leaf, 0.35f)),
            < 0.92f => SceneryModels.Flower(Petals[chance.Range(0, Petals.Length)]),
            _ => Pebble(Paint.Stone, chance),
        });

    public static Biome Forest { get; } = Meadow with
    {
        Ground = Color.Lerp(Paint.Grass, Paint.Leaf, 0.6f),
        Patches = Paint.Grass,
        Layer = 3,
        Detail = chance => chance.Value() switch
        {
            < 0.8f => SceneryModels.Tuft(Paint.Grass),
            < 0.9f => SceneryModels.Flower(Paint.Sky),
            _ => SceneryModels.Mushrooms.Shape,
        },
    };

    public static Biome Dunes { get; } = new(Paint.Sand, Color.Lerp(Paint.Sand, Paint.Straw, 0.45f), Paint.Wood, Paint.Sand, 0,
        chance => chance.Value() switch
        {
            < 0.25f => SceneryModels.Tuft(Paint.Lime.Darker(0.1f)),
            < 0.35f => SceneryModels.Starfish(),
            < 0.6f => Pebble(Paint.White, chance),
            _ => Shape.Empty,
        });

    public static Biome Quarry { get; } = new(Paint.Soil.Lighter(0.45f), Paint.Soil.Lighter(0.3f), Paint.Slate, Paint.Sand, 1,
        chance => chance.Value() < 0.7f ? Pebble(Paint.Stone, chance) : SceneryModels.Tuft(Paint.Straw.Darker(0.1f)));

    // Drifts and frosted grass break the white, tracks cross it, and drifts along the edge blur where it meets rock or soil.
    public static Biome Snow { get; } = new(Paint.Snow, Color.Lerp(Paint.Snow, Paint.Ice, 0.9f), Paint.Slate, Paint.Ice, 4,
        chance => chance.Value() switch
        {
            < 0.22f => Pebble(Paint.Stone, chance).Topped(Paint.Snow),
            < 0.46f => SceneryModels.Tuft(Color.Lerp(Paint.Pine, Paint.Snow, 0.4f)),
            < 0.62f => Drift(chance),
            < 0.7f => Tracks(chance),
            _ => Shape.Empty,
        })
    {
        Rim = Drift,
    };

    /// <summary>The princess's island: spring grass full of pink and white blossom.</summary>
    public static Biome Blossom { get; } = Meadow with
    {
        Ground = Color.Lerp(Paint.Grass, Paint.Lime, 0.25f),
        Patches = Color.Lerp(Paint.Grass, Paint.Pink, 0.35f),
        Detail = chance => chance.Value() switch
        {
            < 0.45f => SceneryModels.Tuft(Color.Lerp(Paint.Grass, Paint.Leaf, 0.25f)),
            < 0.9f => SceneryModels.Flower(chance.Value() < 0.6f ? Paint.Pink : Paint.White),
            _ => Pebble(Paint.Stone, chance),
        },
    };

    /// <summary>The bamboo island: deep green, with ferns and stones under the canes.</summary>
    public static Biome Jungle { get; } = Meadow with
    {
        Ground = Color.Lerp(Paint.Leaf, Paint.Pine, 0.45f),
        Patches = Color.Lerp(Paint.Leaf, Paint.Lime, 0.3f),
        Layer = 3,
        Detail = chance => chance.Value() switch
        {
            < 0.7f => SceneryModels.Tuft(Paint.Lime.Darker(0.1f)),
            < 0.82f => SceneryModels.Flower(Paint.Orange),
            _ => Pebble(Paint.Slate, chance),
        },
    };

    /// <summary>
    /// The distant island of the deep, and the hub: sea-green grass with teal moss, violet weed and shells. The ground stays
    /// as light as the meadow's, so that the violet and the pale pads stand out on it as they do on the home island.
    /// </summary>
    public static Biome Deep { get; } = new(Color.Lerp(Paint.Grass, Paint.Teal, 0.25f), Color.Lerp(Paint.Grass, Paint.Teal, 0.55f),
        Paint.Slate.Darker(0.1f), Paint.Sand.Darker(0.08f), 2,
        chance => chance.Value() switch
        {
            < 0.5f => SceneryModels.Tuft(Color.Lerp(Paint.Teal, Paint.Purple, 0.35f)),
            < 0.7f => SceneryModels.Mushrooms.Shape.Repainted(Paint.Red, Paint.Purple),
            < 0.85f => Pebble(Paint.Slate, chance),
            _ => SceneryModels.Flower(Paint.Sky),
        });

    public static Biome Cave { get; } = new(
        Color.Lerp(Paint.Slate, Paint.Navy, 0.3f).Darker(), Paint.Slate.Darker(), Paint.Slate, Paint.Coal, 0,
        chance => chance.Value() switch
        {
            < 0.25f => Pebble(Paint.Slate.Lighter(0.15f), chance).Up(0.03f),
            < 0.27f => SceneryModels.Mushrooms.Shape.Repainted(Paint.Red, Paint.Teal).Glow(),
            _ => Shape.Empty,
        });

    /// <summary>Too little to see or trip over.</summary>
    public float Height => Layer * 0.003f;

    /// <summary>Depends on the place alone, so that the patches run on from one cell into the next.</summary>
    public Color GroundAt(Vector3 place) =>
        Color.Lerp(Ground, Patches, MathX.InverseLerp(0.38f, 0.68f, Noise.At(place.X * 0.23f + 40f, place.Z * 0.23f + 40f)));

    /// <summary>A low mound of snow, blue where it turns away from the sky.</summary>
    private static Shape Drift(SeededRandom chance) =>
        Lathe(Color.Lerp(Paint.Snow, Paint.Ice, 0.5f), 7, (0.5f, 0f), (0.4f, 0.06f), (0.2f, 0.11f), (0f, 0.12f))
            .FadeUp(Paint.Snow).Scale(chance.Range(1f, 1.5f), chance.Range(0.7f, 1.2f), 1f).Jitter(0.03f, chance.Range(0, 100));

    /// <summary>A few prints in a row, where something small has crossed the snow.</summary>
    private static Shape Tracks(SeededRandom chance) =>
        Many(chance.Range(3, 6), i => Cylinder(Paint.Ice.Darker(0.08f), 0.07f, 0.004f, sides: 5).Scale(1f, 1f, 1.4f)
            .At((i % 2 - 0.5f) * 0.2f, 0f, i * 0.32f)).Where(facet => facet.Normal.Y > 0.5f);

    /// <summary>One of a hundred of each colour.</summary>
    private static Shape Pebble(Color color, SeededRandom chance)
    {
        var seed = chance.Range(0, 100);
        return SceneryModels.Detail($"Pebble{seed}", color, color =>
            Cylinder(color, 0.19f, 0.12f, top: 0.11f, sides: 5).Jitter(0.035f, seed));
    }
}
