namespace Lumora.Content;

/// <summary>
/// The floors of a cave, with rock wherever there is none. Rooms are rectangles on a grid of 2 that touch to connect.
/// </summary>
[Kind("cavern")]
internal sealed record CavernThing : Thing
{
    private const int Grid = 2;
    private const float TorchSpacing = 8f;
    private const float TileSize = 8f;

    public required string Look { get; init; }
    public required Rect[] Rooms { get; init; }

    /// <summary>Rooms that can be walked but have no floor: cover them with loose tiles.</summary>
    public Rect[] Chasms { get; init; } = [];

    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        var look = typeof(CaveLook).GetProperty(Look)?.GetValue(null) as CaveLook ?? throw Error($"there is no look '{Look}'.");
        Rect[] areas = [.. Rooms, .. Chasms];
        if (areas.Any(area => area.X % Grid != 0f || area.Y % Grid != 0f || area.Width % Grid != 0f || area.Height % Grid != 0f))
            throw Error($"rooms lie on a grid of {Grid}.");

        Carve(site.Object, look, Rooms, Chasms);
    }

    /// <summary>
    /// Lays floors and rock into the holder, in its own coordinates. Rock is left out wherever <paramref name="isOpening"/>
    /// says a neighbour joins on, so that pieces laid side by side open into each other.
    /// </summary>
    internal static void Carve(
        SceneObject holder, CaveLook look, Rect[] rooms, Rect[] chasms, Func<Vector3, bool>? isOpening = null)
    {
        Rect[] areas = [.. rooms, .. chasms];
        var keep = isOpening is null ? (Func<(int X, int Z), bool>)(_ => true) : cell => !isOpening(Middle(cell));
        var open = areas.SelectMany(CellsOf).ToHashSet();
        var walls = new SortedSet<(int X, int Z)>(Around(open).Where(keep));
        var crags = walls.Concat(Around([.. open, .. Around(open)]).Where(keep))
            .ToLookup(cell => rooms.MinBy(room => Distance(room, Middle(cell))));

        foreach (var area in areas)
            holder.Add(NavFloor.Slab(area.Size, area.Center.ToXZ()));
        AddColliders(holder, walls);

        // One mesh to a room, in tiles, so that what is out of sight costs nothing.
        foreach (var room in rooms)
            holder.AddChild("Ground").Add(MeshRenderer.Later(() => Carve(room), WorldMaterials.Toon));

        // Only rock and torches throw shadows: the floor's slabs are too flat to, and in the sun's view the floor fills the
        // whole shadow map. Of the rock, faces that look straight up are left out too, as a ray through a top leaves by a side.
        Mesh Carve(Rect room)
        {
            var chance = new SeededRandom(open.Count + Array.IndexOf(rooms, room));
            Shape rock = [.. crags[room].Select(cell => Crag(cell, chance))];
            Vector3[] torches = [.. Torches(room)];
            Shape caster = [rock.Where(facet => facet.Normal.Y < 0.95f), Cavern.WithTorches([], torches)];
            Shape stone = [Cavern.Floor(room).Painted((_, color) => color * look.Floor), rock];
            return Cavern.WithTorches(stone, torches).ToTiledMesh("Ground", room, TileSize, caster, highFirst: true);
        }

        Shape Crag((int X, int Z) cell, SeededRandom chance) => CavernThing.Crag(look, rooms, open, walls, cell, chance);

        IEnumerable<Vector3> Torches(Rect room) =>
            from row in Enumerable.Range(0, (int)(room.Height / TorchSpacing))
            from side in new[] { -1f, 1f }
            let z = room.Y + room.Height * (row + 0.5f) / (int)(room.Height / TorchSpacing)
            let x = room.Center.X + side * room.Width / 2f
            where (room.Width > 4f || side > 0f) && !areas.Any(area => area.Contains(new Vector2(x + side, z)))
            select new Vector3(x - side * 0.45f, 0f, z);
    }


    /// <summary>
    /// The rock that <see cref="Carve"/> left out where <paramref name="isSealed"/> says, laid into the holder on its own, so
    /// that an opening on a side that leads nowhere can be closed again: the same crags and the same walls as around it.
    /// </summary>
    internal static void Seal(SceneObject holder, CaveLook look, Rect[] rooms, Func<Vector3, bool> isSealed)
    {
        var open = rooms.SelectMany(CellsOf).ToHashSet();
        var ring = Around(open);
        var walls = new SortedSet<(int X, int Z)>(ring.Where(cell => isSealed(Middle(cell))));
        (int X, int Z)[] cells = [.. walls, .. Around([.. open, .. ring]).Where(cell => isSealed(Middle(cell)))];
        if (cells is [])
            return;

        AddColliders(holder, walls);
        var chance = new SeededRandom(open.Count + cells[0].X * 31 + cells[0].Z);
        Shape rock = [.. cells.Select(cell => Crag(look, rooms, open, ring, cell, chance))];
        var (low, high) = (cells.Aggregate(Middle(cells[0]), (least, cell) => Vector3.Min(least, Middle(cell))),
            cells.Aggregate(Middle(cells[0]), (most, cell) => Vector3.Max(most, Middle(cell))));
        var area = new Rect(low.XZ - new Vector2(Grid), (high - low).XZ + new Vector2(2f * Grid));
        Shape caster = [rock.Where(facet => facet.Normal.Y < 0.95f)];
        holder.AddChild("Rock").Add(MeshRenderer.Later(
            () => rock.ToTiledMesh("Seal", area, MathF.Max(area.Width, area.Height), caster), WorldMaterials.Toon));
    }

    private static Shape Crag(
        CaveLook look, Rect[] rooms, HashSet<(int X, int Z)> open, ISet<(int X, int Z)> walls, (int X, int Z) cell,
        SeededRandom chance)
    {
        // Rock between the camera and a floor stays low, or it would hide the hero.
        var isLow = open.Contains((cell.X, cell.Z + 1)) || (!walls.Contains(cell) && open.Contains((cell.X, cell.Z + 2)));
        var crag = look.Crag(chance, isLow ? 1f : 2.4f, walls.Contains(cell) ? 0f : 0.55f).At(Middle(cell));
        var side = new[] { (X: 1, Z: 0), (X: -1, Z: 0), (X: 0, Z: -1) }
            .FirstOrDefault(step => rooms.Any(room => room.Contains(Middle((cell.X + step.X, cell.Z + step.Z)).XZ)));
        return side == default || chance.Value() > 0.4f
            ? crag
            : crag + look.Growth(chance).Turn(y: chance.Range(0f, 360f))
                .At(Middle(cell) + new Vector3(side.X, 0f, side.Z) * 1.4f);
    }

    private static Vector3 Middle((int X, int Z) cell) => new((cell.X + 0.5f) * Grid, 0f, (cell.Z + 0.5f) * Grid);

    private static float Distance(Rect room, Vector3 point) =>
        Vector2.Distance(point.XZ, Vector2.Clamp(point.XZ, room.Min, room.Max));

    private static IEnumerable<(int X, int Z)> CellsOf(Rect area) =>
        from x in Enumerable.Range((int)area.X / Grid, (int)area.Width / Grid)
        from z in Enumerable.Range((int)area.Y / Grid, (int)area.Height / Grid)
        select (x, z);

    private static SortedSet<(int X, int Z)> Around(HashSet<(int X, int Z)> cells) =>
    [
        .. from cell in cells
           from x in Enumerable.Range(cell.X - 1, 3)
           from z in Enumerable.Range(cell.Z - 1, 3)
           where !cells.Contains((x, z))
           select (x, z),
    ];

    /// <summary>Rock stops shots and sight. Each straight run of it is one box.</summary>
    private static void AddColliders(SceneObject holder, SortedSet<(int X, int Z)> walls)
    {
        var left = new SortedSet<(int X, int Z)>(walls);
        while (left.Count > 0)
        {
            var (first, last) = (left.Min, left.Min);
            var (x, z) = left.Contains((first.X, first.Z + 1)) ? (0, 1) : (1, 0);
            for (var cell = first; left.Remove(cell); cell = (cell.X + x, cell.Z + z))
                last = cell;

            holder.AddChild("Rock", (Middle(first) + Middle(last)) / 2f + Vector3.Up * 1.5f)
                .Add(new BoxCollider { Size = Middle(last) - Middle(first) + new Vector3(Grid, 3f, Grid) });
        }
    }
}
