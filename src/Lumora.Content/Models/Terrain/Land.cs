namespace Lumora.Content;

/// <summary>
/// Ground, laid out in the level's own coordinates. A cell's flat top is exactly its rectangle, and its cliff and beach hang
/// outside and below that, so neighbours hide them: cells join into one island in whatever order they appear.
/// </summary>
internal static class Land
{
    public const float CellSize = 6f;
    public const float TerraceHeight = 1.5f;

    private const float DetailsPerUnit = 0.45f;
    private const float Waterline = 1.65f;
    private const float BeachWaviness = 0.7f;
    private const int BeachWave = 1;
    private const float RimWaviness = 0.3f;
    private const float RimDensity = 0.8f;

    /// <summary>So far below a top that nothing of it peeks out, not even where the top's turf laps over lower ground.</summary>
    private const float HiddenDepth = 0.05f;

    /// <summary>The rectangle of the cell in that column and row; cell (0, 0) is centred on the origin.</summary>
    public static Rect Square(int column, int row, int width = 1, int depth = 1) =>
        new((column - 0.5f) * CellSize, (row - 0.5f) * CellSize, width * CellSize, depth * CellSize);

    /// <summary>
    /// A piece of island with its own surf: an object at the middle of <paramref name="area"/> that can rise alone.
    /// <paramref name="dressing"/> (paths, fences, terraces) is made with the ground's mesh, and merged into it.
    /// </summary>
    /// <param name="hosts">Land that is always there when this is, whose top hides what of the edge hangs beneath it.</param>
    public static SceneObject SpawnCell(
        SceneObject? parent, Rect area, Biome biome, Shape? dressing = null, IReadOnlyList<Rect>? hosts = null) =>
        SpawnCell(parent, area, biome, dressing is null ? null : () => dressing, hosts);

    /// <summary>Like the other, with dressing made only when the ground's mesh is, which may be on another thread.</summary>
    public static SceneObject SpawnCell(
        SceneObject? parent, Rect area, Biome biome, Func<Shape>? dressing, IReadOnlyList<Rect>? hosts = null)
    {
        var middle = area.Center.ToXZ();
        var cell = new SceneObject("Ground", parent?.Transform);
        cell.Transform.LocalPosition = middle;
        cell.Add(MeshRenderer.Later(() => CellMesh(area, biome, dressing?.Invoke(), hosts), WorldMaterials.Toon));
        var shore = new Coast(area).Loop(0f, Waterline, BeachWaviness, BeachWave);
        var offshore = new Coast(area).Loop(0f, Waterline + Sea.ShallowsWidth, BeachWaviness, BeachWave);
        Sea.SpawnShallows(cell, [.. shore.Select(point => point - middle)], [.. offshore.Select(point => point - middle)]);
        return cell;
    }

    /// <summary>A dashed outline on the water where a cell can be bought. Its mesh is made as the ground's are.</summary>
    public static SceneObject SpawnPlaceholder(SceneObject? parent, Rect area)
    {
        var placeholder = new SceneObject("Placeholder", parent?.Transform);
        placeholder.Transform.LocalPosition = area.Center.ToXZ();
        placeholder.Add(MeshRenderer.Later(() => Dashed(area.Size).ToMesh("Placeholder"), WorldMaterials.Toon));
        return placeholder;

        static Shape Dashed(Vector2 size)
        {
            var half = size / 2f - new Vector2(0.3f);
            Shape dashes =
                [Dashes(half.X).At(0f, 0f, half.Y).MirrorZ(), Dashes(half.Y).Turn(y: 90f).At(half.X, 0f, 0f).Mirror()];
            return dashes.Up(Sea.Level + 0.12f).Glow();
        }

        static Shape Dashes(float reach) =>
            Box(Paint.White, 0.6f, 0.01f, 0.16f, bevel: 0f).Where(facet => facet.Normal.Y > 0.5f)
                .Row((int)(reach * 2f), x: 1.08f);
    }

    /// <summary>The ground of <paramref name="area"/>, less what hangs out of sight beneath the tops of its hosts.</summary>
    public static Shape Cell(Rect area, Biome biome, Shape? dressing = null, IReadOnlyList<Rect>? hosts = null)
    {
        var coast = new Coast(area);
        var wetSand = biome.Beach.Darker(0.13f);
        Shape cell =
        [
            Top(area, biome, dressing),
            Turf(coast, biome),
            Loft(biome.Cliff, [coast.Loop(-1f, 0.8f, 0.45f), coast.Loop(-0.55f, 0.7f, 0.5f), coast.Loop(-0.2f, 0.52f, 0.5f)],
                capped: false).FadeUp(biome.Cliff.Lighter(0.15f)).Mottle(0.12f),
            Loft(biome.Beach, [Beach(Sea.Level - 0.15f, 0.4f), Beach(Sea.Level + 0.17f, -0.35f), coast.Loop(-0.85f, 0.1f)],
                capped: false)
                .Painted((point, color) => point.Y < Sea.Level ? wetSand : color).Smooth(),
        ];
        return HiddenUnder(cell, hosts);

        Vector3[] Beach(float y, float beyond) => coast.Loop(y, Waterline + beyond, BeachWaviness, BeachWave);
    }

    /// <summary>A rocky step that stands on lower ground; its top is <paramref name="level"/> terraces high.</summary>
    public static Shape Terrace(Rect area, Biome biome, int level = 1)
    {
        var coast = new Coast(area);
        var rock = Color.Lerp(biome.Cliff, Paint.Timber, 0.3f);
        Vector3[][] face =
        [
            coast.Loop(-TerraceHeight - 0.9f, 0.85f, 0.4f, wave: 2), coast.Loop(-0.95f, 0.72f, 0.45f, wave: 3),
            coast.Loop(-0.85f, 0.55f, 0.4f, wave: 3), coast.Loop(-0.2f, 0.48f, 0.5f),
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
            var (from, to) = (points[leg], points[leg + 1]);
            var steps = MathX.CeilToInt(Vector3.Distance(from, to) / 0.7f);
            var across = Vector3.Cross(Vector3.Up, to - from).Normalized;
            var stones = Many(steps, i => Cylinder(Paint.Cream, chance.Range(0.1f, 0.24f), 0.015f, sides: 5)
                .Turn(y: chance.Range(0f, 72f)).At(Edge(i, chance.Range(-0.65f, 0.65f))));
            return Group(
                Many(steps, i => Face(dirt, Edge(i, -1f), Edge(i + 1, -1f), Edge(i + 1, 1f), Edge(i, 1f))),
                Many(2, end => Cylinder(dirt, 0.78f, 0.001f, sides: 12).At(points[leg + end])),
                stones).Where(facet => facet.Normal.Y > 0.5f).Up(0.02f);

            Vector3 Edge(int step, float side)
            {
                var middle = from.LerpTo(to, step / (float)steps);
                return middle + across * side * (0.45f + 0.6f * Noise.At(middle.X * 0.6f + side * 9f, middle.Z * 0.6f));
            }
        });
    }

    /// <summary>The flat top, with the biome's details scattered wherever the dressing leaves room.</summary>
    public static Shape Top(Rect area, Biome biome, Shape? dressing = null)
    {
        var (columns, rows) = (MathX.CeilToInt(area.Width / 1.5f), MathX.CeilToInt(area.Height / 1.5f));
        var chance = new SeededRandom(MathX.RoundToInt(area.X * 131f + area.Y * 7919f));
        var cover = Cover(dressing);
        var soil = Many(columns * rows, i =>
        {
            var (x, z) = (i % columns, i / columns);
            return Face(biome.Ground, Corner(x, z), Corner(x, z + 1), Corner(x + 1, z + 1), Corner(x + 1, z));
        });
        var details = Many((int)(area.Width * area.Height * DetailsPerUnit), _ =>
        {
            var detail = biome.Detail(chance);
            var size = new Vector3(chance.Range(0.8f, 1.25f));
            var turn = Quaternion.Euler(0f, chance.Range(0f, 360f), 0f);
            var place = Corner(chance.Range(0.1f, columns - 0.1f), chance.Range(0.1f, rows - 0.1f));

            // The camera looks down on them, and what faces the ground is never seen. Sized, turned and placed in one step:
            // there are thousands, and a step for each would copy every one three times.
            return Covers(cover, place.XZ)
                ? []
                : detail.Where(facet => facet.Normal.Y > -0.5f).Warp(point => turn.Rotate(point * size) + place);
        });
        return [soil.Painted((point, _) => biome.GroundAt(point)), details, Rim(area, biome, chance, cover), dressing ?? []];

        Vector3 Corner(float x, float z) => (area.Min + area.Size * new Vector2(x / columns, z / rows)).ToXZ(biome.Height);
    }

    /// <summary>What of the dressing lies on the ground and so leaves no room for a detail, found once for all the details.</summary>
    private static Facet[] Cover(Shape? dressing) => dressing?.Facets.Where(facet => facet.Normal.Y > 0.1f).ToArray() ?? [];

    private static bool Covers(Facet[] cover, Vector2 place)
    {
        foreach (var facet in cover)
        {
            if (Polygon.TriangleContains(facet.C.XZ, facet.B.XZ, facet.A.XZ, place))
                return true;
        }

        return false;
    }

    /// <summary>The biome's rim along the edge of the top, straddling it to break the line towards lower ground.</summary>
    private static Shape Rim(Rect area, Biome biome, SeededRandom chance, Facet[] cover)
    {
        if (biome.Rim is not { } rim)
            return [];

        var coast = new Coast(area).Loop(biome.Height, 0f, RimWaviness);
        return Many(coast.Length, i =>
        {
            var place = coast[i] + new Vector3(chance.Range(-0.2f, 0.2f), 0f, chance.Range(-0.2f, 0.2f));
            if (chance.Value() > RimDensity || Covers(cover, place.XZ))
                return [];

            var piece = rim(chance);
            var turn = Quaternion.Euler(0f, chance.Range(0f, 360f), 0f);
            return piece.Where(facet => facet.Normal.Y > -0.5f).Warp(point => turn.Rotate(point) + place);
        });
    }

    /// <summary>An unoutlined model of a shape that was laid out around <paramref name="middle"/>.</summary>
    public static Model Ground(Shape shape, Vector3 middle, string name = "Ground") =>
        new(() => shape.At(-middle), name: name) { Outlined = false };

    /// <summary>
    /// Only the turf and what stands on the land throw shadows: those of grass and pebbles would hardly show. Of what stands,
    /// faces that look straight up are left out too: a ray that passes through a top leaves by a side or the bottom, which
    /// block it as well.
    /// </summary>
    private static Mesh CellMesh(Rect area, Biome biome, Shape? dressing, IReadOnlyList<Rect>? hosts)
    {
        var toOrigin = -area.Center.ToXZ();
        Shape caster =
        [
            Turf(new Coast(area), biome),
            dressing?.Where(facet => MathF.Abs(facet.Center.Y) > 0.05f && facet.Normal.Y < 0.95f) ?? [],
        ];
        return Cell(area, biome, dressing, hosts).At(toOrigin)
            .ToTiledMesh("Ground", new Rect(-area.Size / 2f, area.Size), CellSize / 2f, HiddenUnder(caster, hosts).At(toOrigin));
    }

    /// <summary>
    /// Leaves out the facets that lie wholly below the tops of <paramref name="hosts"/>: they cover them from any camera
    /// above, and a shadow cast from beneath a surface cannot fall on it.
    /// </summary>
    private static Shape HiddenUnder(Shape shape, IReadOnlyList<Rect>? hosts)
    {
        if (hosts is null or [])
            return shape;

        // Asked of every corner of a whole cell's ground, so the tops are grown once and nothing is made per corner.
        var tops = hosts.Select(top => top.Grow(0.01f)).ToArray();
        return shape.Where(facet => !(IsHidden(facet.A) && IsHidden(facet.B) && IsHidden(facet.C)));

        bool IsHidden(Vector3 corner)
        {
            if (!(corner.Y < -HiddenDepth))
                return false;
            foreach (var top in tops)
            {
                if (top.Contains(corner.XZ))
                    return true;
            }

            return false;
        }
    }

    /// <summary>The thick, bevelled edge of the top, which overhangs the cliff.</summary>
    private static Shape Turf(Coast coast, Biome biome)
    {
        Vector3[][] edge =
        [
            coast.Loop(-0.26f, 0.62f, 0.5f), coast.Loop(-0.1f, 0.62f, 0.5f),
            coast.Loop(biome.Height - 0.001f, 0.46f, 0.5f), coast.Loop(biome.Height, 0f),
        ];
        return Loft(biome.Ground, edge, capped: false)
            .Painted((point, _) => biome.GroundAt(point).Darker(point.Y < -0.2f ? 0.2f : 0f));
    }
}
