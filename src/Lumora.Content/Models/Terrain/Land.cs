namespace Lumora.Content;

/// <summary>
/// Ground, laid out in the level's own coordinates. A cell's flat top is exactly its rectangle, and its cliff and beach hang
/// outside and below that, so neighbours hide them: cells join into one island in whatever order they appear.
/// </summary>
internal static class Land
{
    public const float CellSize = 6f;
    public const float TerraceHeight = 1.5f;

    private const float DetailsPerUnit = 0.36f;
    private const float Waterline = 1.5f;
    private const float BeachWaviness = 0.7f;
    private const int BeachWave = 1;

    /// <summary>The rectangle of the cell in that column and row; cell (0, 0) is centred on the origin.</summary>
    public static Rect Square(int column, int row, int width = 1, int depth = 1) =>
        new((column - 0.5f) * CellSize, (row - 0.5f) * CellSize, width * CellSize, depth * CellSize);

    /// <summary>
    /// A piece of island with its own surf: an object at the middle of <paramref name="area"/> that can rise alone.
    /// <paramref name="dressing"/> (paths, fences, terraces) is merged into the ground's mesh.
    /// </summary>
    public static SceneObject SpawnCell(SceneObject? parent, Rect area, Biome biome, Shape? dressing = null)
    {
        var middle = area.Center.ToXZ();
        var cell = Ground(Cell(area, biome) + (dressing ?? []), middle).SpawnMerged(parent, middle);
        var shore = new Coast(area).Loop(0f, Waterline, BeachWaviness, BeachWave);
        var offshore = new Coast(area).Loop(0f, Waterline + Sea.ShallowsWidth, BeachWaviness, BeachWave);
        Sea.SpawnShallows(cell, [.. shore.Select(point => point - middle)], [.. offshore.Select(point => point - middle)]);
        return cell;
    }

    /// <summary>A dashed outline on the water where a cell can be bought.</summary>
    public static SceneObject SpawnPlaceholder(SceneObject? parent, Rect area)
    {
        var half = area.Size / 2f - new Vector2(0.3f);
        Shape dashes = [Dashes(half.X).At(0f, 0f, half.Y).MirrorZ(), Dashes(half.Y).Turn(y: 90f).At(half.X, 0f, 0f).Mirror()];
        return Ground(dashes.Up(Sea.Level + 0.12f).Glow(), Vector3.Zero, "Placeholder").SpawnMerged(parent, area.Center.ToXZ());

        static Shape Dashes(float reach) =>
            Box(Paint.White, 0.6f, 0.01f, 0.16f, bevel: 0f).Where(facet => facet.Normal.Y > 0.5f)
                .Row((int)(reach * 2f), x: 1.08f);
    }

    public static Shape Cell(Rect area, Biome biome)
    {
        var coast = new Coast(area);
        var wetSand = biome.Beach.Darker(0.13f);
        return
        [
            Top(area, biome),
            Turf(coast, biome),
            Loft(biome.Cliff, [coast.Loop(-0.8f, 0.5f, 0.4f), coast.Loop(-0.3f, 0.42f, 0.4f)], capped: false).Mottle(0.1f),
            Loft(biome.Beach, [Beach(Sea.Level - 0.15f, 0.4f), Beach(Sea.Level + 0.17f, -0.35f), coast.Loop(-0.68f, 0.1f)],
                capped: false)
                .Painted((point, color) => point.Y < Sea.Level ? wetSand : color).Smooth(),
        ];

        Vector3[] Beach(float y, float beyond) => coast.Loop(y, Waterline + beyond, BeachWaviness, BeachWave);
    }

    /// <summary>A rocky step that stands on lower ground; its top is <paramref name="level"/> terraces high.</summary>
    public static Shape Terrace(Rect area, Biome biome, int level = 1)
    {
        var coast = new Coast(area);
        var rock = Color.Lerp(biome.Cliff, Paint.Stone, 0.25f);
        Vector3[][] face =
        [
            coast.Loop(-TerraceHeight - 0.7f, 0.62f, 0.4f, wave: 2), coast.Loop(-0.95f, 0.55f, 0.45f, wave: 3),
            coast.Loop(-0.85f, 0.4f, 0.35f, wave: 3), coast.Loop(-0.3f, 0.36f, 0.4f),
        ];
        return Group(Top(area, biome), Turf(coast, biome), Loft(rock.Darker(0.15f), face, capped: false).FadeUp(rock)
            .Mottle(0.12f))
            .Up(level * TerraceHeight);
    }

    /// <summary>A trodden track with stepping stones through points on the ground.</summary>
    public static Shape Path(params Vector3[] points)
    {
        var chance = new SeededRandom(points.Length);
        var dirt = Color.Lerp(Paint.Sand, Paint.Timber, 0.55f);
        return Many(points.Length - 1, leg =>
        {
            var steps = MathX.CeilToInt(Vector3.Distance(points[leg], points[leg + 1]) / 0.7f);
            return Many(steps + 1, i => Group(
                    Cylinder(dirt, chance.Range(0.68f, 0.85f), 0.02f),
                    i % 2 == 0 ? [] : Cylinder(Paint.Cream, chance.Range(0.14f, 0.26f), 0.04f, sides: 5).At(0.3f, 0f, 0f))
                .Where(facet => facet.Normal.Y > 0.5f).Turn(y: chance.Range(0f, 360f))
                .At(points[leg].LerpTo(points[leg + 1], i / (float)steps)));
        });
    }

    /// <summary>The flat top at height 0, with the biome's details scattered over it.</summary>
    public static Shape Top(Rect area, Biome biome)
    {
        var (columns, rows) = (MathX.CeilToInt(area.Width / 1.5f), MathX.CeilToInt(area.Height / 1.5f));
        var chance = new SeededRandom(MathX.RoundToInt(area.X * 131f + area.Y * 7919f));
        var soil = Many(columns * rows, i =>
        {
            var (x, z) = (i % columns, i / columns);
            return Face(biome.Ground, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        });
        var details = Many((int)(area.Width * area.Height * DetailsPerUnit), _ => biome.Detail(chance)
            .Scale(chance.Range(0.8f, 1.25f)).Turn(y: chance.Range(0f, 360f))
            .At(Corner(chance.Range(0.1f, columns - 0.1f), chance.Range(0.1f, rows - 0.1f))));
        return [soil.Painted((point, _) => biome.GroundAt(point)), details];

        Vector3 Corner(float x, float z) => (area.Min + area.Size * new Vector2(x / columns, z / rows)).ToXZ();
    }

    /// <summary>An unoutlined model of a shape that was laid out around <paramref name="middle"/>.</summary>
    public static Model Ground(Shape shape, Vector3 middle, string name = "Ground") =>
        new(() => shape.At(-middle), name: name) { Outlined = false };

    /// <summary>The thick, bevelled edge of the top, which overhangs the cliff.</summary>
    private static Shape Turf(Coast coast, Biome biome) =>
        Loft(biome.Ground,
            [coast.Loop(-0.34f, 0.58f, 0.4f), coast.Loop(-0.14f, 0.6f, 0.4f), coast.Loop(-0.015f, 0.42f, 0.4f),
                coast.Loop(0f, 0f)],
            capped: false).Painted((point, _) => biome.GroundAt(point).Darker(point.Y < -0.2f ? 0.22f : 0f));
}
