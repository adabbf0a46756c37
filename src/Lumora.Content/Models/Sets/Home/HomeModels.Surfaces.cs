/*
 * Builds floor tiles and wall pieces from the shared Tile, WallHeight and WallThickness, so pieces
 * set one Tile apart meet. FloorShapes and WallShapes choose the colours and the WallPattern.
 */
namespace Lumora.Content;

// Floor tiles, two units square with their top at the origin's height, and wall pieces, two units wide, whose papered face
// looks back from the origin.
internal static partial class HomeModels
{
    public const float Tile = 2f;
    public const float WallHeight = 2.6f;
    public const float WallThickness = 0.2f;

    private enum WallPattern
    {
        Plain,
        Stripes,
        Dots,
        Bricks,
    }

    private static Shape Planks(Color light, Color dark)
    {
        // Seeding from the two colours gives a floor the same plank shades each time it is built.
        var chance = new SeededRandom(MathX.RoundToInt(light.R * 97f + dark.G * 13f));
        return Many(5, i => Box(Color.Lerp(light, dark, chance.Range(0f, 0.7f)), Tile, 0.1f, Tile / 5f - 0.03f, bevel: 0f)
            .At(0f, -0.1f, (i + 0.5f) * Tile / 5f - Tile / 2f));
    }

    /// <summary>
    /// Row plus column decides the colour. With a count of 4, box 5 is in row 1, column 1: the sum
    /// is even, so it takes the first colour, centred at (-0.25, -0.25).
    /// </summary>
    private static Shape Tiles(Color first, Color second, int count) => Many(count * count, i =>
        Box((i / count + i % count) % 2 == 0 ? first : second, Tile / count - 0.02f, 0.1f, Tile / count - 0.02f, bevel: 0f)
            .At((i % count + 0.5f) * Tile / count - Tile / 2f, -0.1f, (i / count + 0.5f) * Tile / count - Tile / 2f));

    /// <summary>
    /// Slabs of 0.92 set 1 apart leave joints through which the slate shows, 0.02 lower.
    /// </summary>
    private static Shape StoneFloor() =>
    [
        Box(Paint.Slate, Tile, 0.08f, Tile, bevel: 0f).Up(-0.1f),
        Many(4, i => Box(Color.Lerp(Paint.Stone, Paint.Slate, i * 0.2f), 0.92f, 0.04f, 0.92f, bevel: 0.03f)
            .At((i % 2 - 0.5f) * 1f, -0.04f, (i / 2 - 0.5f) * 1f).Mottle(0.1f, i)),
    ];

    private static Shape Wallpaper(Color paper, Color pattern, WallPattern kind)
    {
        var face = -WallThickness / 2f;
        Shape wall =
        [
            Box(paper, Tile, WallHeight, WallThickness, bevel: 0f).At(0f, 0f, WallThickness / 2f),
            Box(Paint.Bark, Tile, 0.24f, WallThickness + 0.06f, bevel: 0f).At(0f, 0f, WallThickness / 2f),
            Box(Paint.Wood, Tile, 0.12f, WallThickness + 0.04f, bevel: 0f).At(0f, WallHeight - 0.12f, WallThickness / 2f),
        ];
        // Decor is centred just before the paper's face at z = 0, so it stands out slightly. Plain
        // falls to the last arm and gets a single rail.
        var decor = kind switch
        {
            WallPattern.Stripes => Many(4, i => Box(pattern, 0.18f, WallHeight - 0.4f, 0.02f, bevel: 0f)
                .At(-0.75f + i * 0.5f, 0.24f, -0.005f)),
            WallPattern.Dots => Many(8, i => Disc(pattern, 0.07f, 0.02f, sides: 6)
                .At(-0.75f + i % 4 * 0.5f + i / 4 * 0.25f, 0.8f + i / 4 * 0.8f, -0.005f)),
            WallPattern.Bricks => Many(10, i => Box(i % 3 == 0 ? pattern : paper.Lighter(0.08f), 0.9f, 0.36f, 0.03f, bevel: 0.02f)
                .At(-0.5f + i % 2 * 1f - i / 2 % 2 * 0.45f, 0.3f + i / 2 * 0.44f, -0.01f)),
            _ => Box(pattern, Tile, 0.06f, 0.02f, bevel: 0f).At(0f, 1.1f, -0.005f),
        };
        return [wall, decor.Flatten(0f, WallHeight - 0.12f).At(0f, 0f, face + WallThickness / 2f)];
    }

    /// <summary>
    /// A cylinder turned on its side runs from its base towards negative x, hence the start at Tile
    /// / 2. Logs 0.44 thick rise by 0.42, so they overlap and leave no slits.
    /// </summary>
    private static Shape LogWall() =>
    [
        Many(6, i => Cylinder(i % 2 == 0 ? Paint.Timber : Paint.Wood, 0.22f, Tile, sides: 7).Turn(z: 90f)
            .At(Tile / 2f, 0.22f + i * 0.42f, WallThickness / 2f).Mottle(0.12f, i)),
        Box(Paint.Bark, Tile, 0.12f, WallThickness + 0.04f, bevel: 0f).At(0f, WallHeight - 0.12f, WallThickness / 2f),
    ];
}
