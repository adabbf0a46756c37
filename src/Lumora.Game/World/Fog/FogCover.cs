namespace Lumora.World;

/// <summary>
/// The fog's plane as a mesh of the cells where fog may still lie. A cell goes once a blot has left every texel of the mask that
/// the blurred view reads for it wholly clear: drawn there, the fog would only blend nothing into the picture, at the cost of
/// every pixel under it. Fog never comes back, so a cell once gone stays gone. Where no blot has come near a cell, the fog
/// lies there as thick as it began and hides all behind it: those cells make a second mesh, under which the picture need not be
/// shaded.
/// </summary>
internal sealed class FogCover
{
    private readonly int _columns;
    private readonly int _rows;
    private readonly Vector2 _size;
    private readonly float _reach;
    private readonly float _core;
    private readonly float _edge;

    /// <summary>One byte a cell, row by row: 1 where the fog is wholly clear.</summary>
    private readonly byte[] _clear;

    /// <summary>One byte a cell: 1 where no blot has come within the reach of the blur, so the fog is wholly opaque.</summary>
    private readonly byte[] _thick;

    private int _thickCells;

    private readonly List<int> _lower = [];
    private readonly List<int> _upper = [];

    /// <param name="size">The plane's, which runs from uv 0 at half of it to uv 1 at minus half.</param>
    /// <param name="columns">Cells across the plane's width.</param>
    /// <param name="rows">Cells along its length.</param>
    /// <param name="reach">How far in uv from a point of the plane the texels of the mask lie that its fog is blurred from.</param>
    /// <param name="core">Of a blot's size, the distance from its middle within which it clears the mask wholly.</param>
    /// <param name="edge">Of a blot's size, the distance from its middle beyond which it leaves the mask as it was.</param>
    /// <param name="isUntouched">Whether the mask is still as thick everywhere as fog begins; a stored one may not be.</param>
    public FogCover(Vector2 size, int columns, int rows, float reach, float core, float edge, bool isUntouched)
    {
        (_columns, _rows, _size, _reach, _core, _edge) = (columns, rows, size, reach, core, edge);
        _clear = new byte[columns * rows];
        _thick = new byte[columns * rows];
        if (isUntouched)
        {
            _thick.AsSpan().Fill(1);
            _thickCells = _thick.Length;
        }

        Build(Mesh, _clear, 0);
        Build(Thick, _thick, 1);
    }

    public Mesh Mesh { get; } = new("Fog");

    /// <summary>The cells where the fog is still wholly opaque.</summary>
    public Mesh Thick { get; } = new("ThickFog");

    /// <summary>Whether the fog is as thick as it began anywhere, so that it may hide something.</summary>
    public bool IsThickAnywhere => _thickCells > 0;

    /// <summary>
    /// Whether the fog is wholly opaque over all of the rectangle given in uv: over every cell that it meets, all of them
    /// on the plane.
    /// </summary>
    public bool IsThickOver(Vector2 low, Vector2 high)
    {
        if (_thickCells == 0 || !Vector2.LessThanOrEqualAll(Vector2.Zero, low) || !Vector2.LessThanOrEqualAll(high, Vector2.One))
            return false;

        var (first, last) = (Cell(low), Cell(high));
        var (start, end) = (first.Column, Math.Min(last.Column, _columns - 1));
        for (var row = first.Row; row <= Math.Min(last.Row, _rows - 1); row++)
        {
            if (_thick.AsSpan(row * _columns + start, end - start + 1).ContainsAnyExcept((byte)1))
                return false;
        }

        return true;
    }

    /// <summary>Where on the plane, in uv, a point of it lies.</summary>
    public Vector2 UvOf(Vector2 position) => new Vector2(0.5f) - position / _size;

    /// <summary>Leaves out the cells that the blot, an ellipse in the rectangle given in uv, clears wholly with its blur.</summary>
    public void Clear(Rect blot)
    {
        Thin(blot);
        var (center, radii) = (blot.Center, blot.Size * _core);
        if (radii.X <= _reach || radii.Y <= _reach)
            return;

        var (first, last) = (Cell(center - radii), Cell(center + radii));
        var isChanged = false;
        for (var row = Math.Max(first.Row, 0); row <= Math.Min(last.Row, _rows - 1); row++)
        {
            for (var column = Math.Max(first.Column, 0); column <= Math.Min(last.Column, _columns - 1); column++)
            {
                ref var clear = ref _clear[row * _columns + column];
                if (clear == 0 && IsWithin(column, row, center, radii))
                    (clear, isChanged) = (1, true);
            }
        }

        if (isChanged)
            Build(Mesh, _clear, 0);
    }

    /// <summary>
    /// Marks the cells that the blot may thin: those whose fog is blurred from texels of the mask that it darkens, within its
    /// rectangle and its edge's ellipse, and one more cell on every side for the rounding of its edges. The corners of the
    /// rectangle stay thick.
    /// </summary>
    private void Thin(Rect blot)
    {
        if (_thickCells == 0)
            return;

        var (first, last) = (Cell(blot.Min - new Vector2(_reach)), Cell(blot.Max + new Vector2(_reach)));
        var (center, radii) = (blot.Center, blot.Size * _edge);
        var margin = new Vector2(1f / _columns, 1f / _rows) + new Vector2(_reach);
        var thickCells = _thickCells;
        for (var row = Math.Max(first.Row - 1, 0); row <= Math.Min(last.Row + 1, _rows - 1); row++)
        {
            for (var column = Math.Max(first.Column - 1, 0); column <= Math.Min(last.Column + 1, _columns - 1); column++)
            {
                ref var thick = ref _thick[row * _columns + column];
                if (thick == 0)
                    continue;

                // The nearest point of the cell and its margin to the middle.
                var low = new Vector2((float)column / _columns, (float)row / _rows) - margin;
                var high = new Vector2((float)(column + 1) / _columns, (float)(row + 1) / _rows) + margin;
                if ((Vector2.Clamp(center, low, high) - center) / radii is var near && near.LengthSquared() <= 1f)
                    (thick, _thickCells) = (0, _thickCells - 1);
            }
        }

        if (_thickCells != thickCells)
            Build(Thick, _thick, 1);
    }

    private (int Column, int Row) Cell(Vector2 uv) => ((int)MathF.Floor(uv.X * _columns), (int)MathF.Floor(uv.Y * _rows));

    /// <summary>Whether the cell with the reach of the blur around it lies inside the ellipse: its farthest corner does.</summary>
    private bool IsWithin(int column, int row, Vector2 center, Vector2 radii)
    {
        var low = new Vector2((float)column / _columns, (float)row / _rows) - new Vector2(_reach);
        var high = new Vector2((float)(column + 1) / _columns, (float)(row + 1) / _rows) + new Vector2(_reach);
        var far = Vector2.Max(Vector2.Abs(low - center), Vector2.Abs(high - center)) / radii;
        return far.LengthSquared() <= 1f;
    }

    /// <summary>
    /// The mesh of the cells that hold <paramref name="value"/>. Each run of them in a row is a strip between the row's two lines,
    /// with a corner wherever the row on the other side of a line starts or ends a run, so that neighbouring strips meet corner
    /// to corner and no pixel between them is missed or drawn twice.
    /// </summary>
    private void Build(Mesh mesh, byte[] cells, byte value)
    {
        mesh.Clear();
        for (var row = 0; row < _rows; row++)
        {
            var line = Row(cells, row);
            for (var start = line.IndexOf(value); start >= 0;)
            {
                var length = line[start..].IndexOfAnyExcept(value) is var end and >= 0 ? end : line.Length - start;
                AddStrip(mesh, cells, row, start, start + length);
                var next = start + length;
                start = next < line.Length && line[next..].IndexOf(value) is var gap and >= 0 ? next + gap : -1;
            }
        }
    }

    private ReadOnlySpan<byte> Row(byte[] cells, int row) => cells.AsSpan(row * _columns, _columns);

    private void AddStrip(Mesh mesh, byte[] cells, int row, int start, int end)
    {
        Corners(cells, row - 1, start, end, _lower);
        Corners(cells, row + 1, start, end, _upper);

        // Zips the corners of the lower line and of the upper line together from left to right.
        var (i, j) = (0, 0);
        var (a, b) = (Corner(mesh, start, row), Corner(mesh, start, row + 1));
        while (i < _lower.Count - 1 || j < _upper.Count - 1)
        {
            if (j == _upper.Count - 1 || i < _lower.Count - 1 && _lower[i + 1] <= _upper[j + 1])
            {
                var next = Corner(mesh, _lower[++i], row);
                mesh.AddTriangle(a, b, next);
                a = next;
            }
            else
            {
                var next = Corner(mesh, _upper[++j], row + 1);
                mesh.AddTriangle(a, b, next);
                b = next;
            }
        }
    }

    /// <summary>
    /// The columns of a strip's corners along the line it shares with a neighbouring row: its ends, and between them wherever
    /// that row changes from a cell of the mesh to one not of it or back.
    /// </summary>
    private void Corners(byte[] cells, int neighbour, int start, int end, List<int> columns)
    {
        columns.Clear();
        columns.Add(start);
        if (neighbour >= 0 && neighbour < _rows)
        {
            var line = Row(cells, neighbour)[..end];
            for (var column = start; line[column..].IndexOfAnyExcept(line[column]) is var change and > 0;)
                columns.Add(column += change);
        }

        columns.Add(end);
    }

    private int Corner(Mesh mesh, int column, int line)
    {
        var uv = new Vector2((float)column / _columns, (float)line / _rows);
        return mesh.AddVertex(new Vertex(((new Vector2(0.5f) - uv) * _size).ToXZ(), Vector3.Up, Color.White, uv));
    }
}
