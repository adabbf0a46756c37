namespace Lumora.Content;

/// <summary>The colours of a kind of land, and the small things scattered over it.</summary>
/// <param name="Layer">0 to 4. Where two kinds meet, the wavy edge of the higher one laps over the other.</param>
internal sealed record Biome(Color Ground, Color Patches, Color Cliff, Color Beach, int Layer, Func<SeededRandom, Shape> Detail)
{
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

    public static Biome Snow { get; } = new(Paint.Snow, Color.Lerp(Paint.Snow, Paint.Ice, 0.6f), Paint.Slate, Paint.Ice, 4,
        chance => chance.Value() < 0.5f ? Pebble(Paint.Stone, chance).Topped(Paint.Snow) : Shape.Empty);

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

    private static Shape Pebble(Color color, SeededRandom chance) =>
        Cylinder(color, 0.19f, 0.12f, top: 0.11f, sides: 5).Jitter(0.035f, chance.Range(0, 100));
}
