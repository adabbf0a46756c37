namespace Lumora.Content;

/// <summary>A thing that covers a rectangle, given in cells or in units, and has its object in the middle of that.</summary>
internal abstract record AreaThing : Thing
{
    /// <summary>Column and row; cell (0, 0) is centred on the origin.</summary>
    public Vector2Int? Cell { get; init; }

    /// <summary>How many cells wide and deep, from <see cref="Cell"/> to the right and away.</summary>
    public Vector2Int Size { get; init; } = new(1, 1);

    /// <summary>In place of cells: x, z, width and depth.</summary>
    public Rect? Area { get; init; }

    internal Rect Rect => (Area, Cell) switch
    {
        ({ } area, null) => area,
        (null, { } cell) => Land.Square(cell.X, cell.Y, Size.X, Size.Y),
        _ => throw Error("give either \"cell\" or \"area\"."),
    };

    internal override Vector3 Position => Rect.Center.ToXZ();
    internal override float DefaultYaw => 0f;

    protected Biome FindBiome(string name) =>
        typeof(Biome).GetProperty(name)?.GetValue(null) as Biome ?? throw Error($"there is no biome '{name}'.");
}
