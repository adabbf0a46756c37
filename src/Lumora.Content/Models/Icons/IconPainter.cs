/*
 * Rasterises a shape in software at twice the icon's size, then averages it down to packed pixels.
 * Draw runs the steps in a fixed order over two shared buffers, colour and nearness: filling
 * writes both, creases and outline read nearness and change only colour, and shrinking reads the
 * colours. Creases must come before the outline, because inked pixels outside the shape would no
 * longer be skipped as empty.
 */
namespace Lumora.Content;

/// <summary>Draws a shape as an outlined icon. It runs on the processor, so icons exist with no window too.</summary>
internal sealed class IconPainter
{
    private const int Samples = 2;
    private const float OutlineShare = 0.032f;
    private const float MarginShare = 0.05f;

    /// <summary>A step in depth of this share of the icon's width gets a line, to set a near piece off from a far one.</summary>
    private const float CreaseShare = 0.07f;

    private static readonly Vector3 ToLight = Vector3.Normalize(new Vector3(0.3f, 0.7f, 0.7f));
    /// <summary>
    /// The direction halfway between light and viewer, so the gloss peaks where a surface would
    /// mirror the light to the eye.
    /// </summary>
    private static readonly Vector3 Highlight = Vector3.Normalize(ToLight + Vector3.Forward);

    private readonly int _side;
    private readonly Color[] _colors;
    private readonly float[] _nearness;

    private IconPainter(int side)
    {
        _side = side;
        _colors = new Color[side * side];
        _nearness = new float[side * side];
        // Depth is measured from the shape's centre, so zero is a real depth and cannot mark an
        // empty pixel.
        Array.Fill(_nearness, float.MinValue);
    }

    /// <summary>The pixels of a square icon that the shape fills, seen from +z, bottom row first.</summary>
    public static uint[] Draw(Shape shape, int size)
    {
        var painter = new IconPainter(size * Samples);
        painter.Fill(shape.Merged());
        painter.DrawCreases();
        painter.DrawOutline();
        return Array.ConvertAll(painter.Shrink(), color => color.ToPacked());
    }

    private static Color Lit(Color color, Vector3 normal)
    {
        var light = Vector3.Dot(normal, ToLight);
        // Light of 0.72 leaves the colour as it is and -0.6 darkens it by 0.58; 0.06 lies halfway
        // and gives 0.29.
        var shaded = color.Darker(MathX.InverseLerp(0.72f, -0.6f, light) * 0.58f);
        return shaded.Lighter(MathF.Pow(MathF.Max(Vector3.Dot(normal, Highlight), 0f), 12f) * 0.22f);
    }

    private void Fill(Shape shape)
    {
        var bounds = shape.Bounds;
        // The larger of width and height fills 90% of the canvas: 115.2 of 128 samples for a 64
        // pixel icon.
        var scale = MathX.DivideOrZero(_side * (1f - 2f * MarginShare), MathF.Max(bounds.Size.X, bounds.Size.Y));
        var normals = shape.CornerNormals();
        // Facets are numbered before the filter, so that index * 3 still finds their corner
        // normals.
        foreach (var (index, facet) in shape.Facets.Index().Where(entry => entry.Item.Normal.Z > 0f))
        {
            // X is negated because a viewer at +z has -x on the right. Z is scaled alike, so depth
            // is in samples too.
            var onCanvas = facet.Moved(point =>
                (point - bounds.Center) * new Vector3(-scale, scale, scale) + new Vector3(_side / 2f, _side / 2f, 0f));
            Fill(facet.Glows ? onCanvas : onCanvas with
            {
                ColorA = Lit(facet.ColorA, normals[index * 3]),
                ColorB = Lit(facet.ColorB, normals[index * 3 + 1]),
                ColorC = Lit(facet.ColorC, normals[index * 3 + 2]),
            });
        }
    }

    private void Fill(Facet facet)
    {
        var (a, b, c) = (facet.A.XY, facet.B.XY, facet.C.XY);
        // Twice the signed area. Dividing by it cancels its sign, so either winding fills.
        var area = Polygon.Cross(b - a, c - a);
        if (MathF.Abs(area) < 1e-4f)
            return;

        var (min, max) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        for (var y = (int)min.Y; y <= max.Y; y++)
        {
            for (var x = (int)min.X; x <= max.X; x++)
            {
                var (px, py) = (x + 0.5f, y + 0.5f);
                var u = ((b.X - px) * (c.Y - py) - (b.Y - py) * (c.X - px)) / area;
                var v = ((c.X - px) * (a.Y - py) - (c.Y - py) * (a.X - px)) / area;
                var w = 1f - u - v;
                var nearness = facet.A.Z * u + facet.B.Z * v + facet.C.Z * w;
                // The small tolerance keeps shared edges free of gaps; at equal depth the facet
                // drawn first stays.
                if (u < -1e-4f || v < -1e-4f || w < -1e-4f || nearness <= _nearness[y * _side + x])
                    continue;

                _nearness[y * _side + x] = nearness;
                _colors[y * _side + x] = (facet.ColorA * u + facet.ColorB * v + facet.ColorC * w) with { A = 1f };
            }
        }
    }

    private void DrawCreases()
    {
        var reach = Math.Max(1, _side / 90);
        for (var i = reach * _side; i < _colors.Length - reach * _side; i++)
        {
            if (_colors[i].A == 0f)
                continue;

            // Empty neighbours hold the lowest float, so they never cause a crease. The line falls
            // on the farther piece, where a neighbour is nearer by over 7% of the width: 8.96
            // samples of 128.
            var nearest = MathF.Max(
                MathF.Max(_nearness[i - reach], _nearness[i + reach]),
                MathF.Max(_nearness[i - reach * _side], _nearness[i + reach * _side]));
            if (nearest - _nearness[i] > _side * CreaseShare)
                _colors[i] = _colors[i].Darker(0.6f);
        }
    }

    private void DrawOutline()
    {
        // At 128 samples the radius is 4.1 and the margin 6.4, so the discs stay on the canvas.
        var radius = _side * OutlineShare;
        for (var i = _side; i < _colors.Length - _side; i++)
        {
            if (!IsFilled(i) || (IsFilled(i - 1) && IsFilled(i + 1) && IsFilled(i - _side) && IsFilled(i + _side)))
                continue;

            for (var dy = -(int)radius; dy <= radius; dy++)
            {
                var half = (int)MathF.Sqrt(radius * radius - dy * dy);
                for (var at = i + dy * _side - half; at <= i + dy * _side + half; at++)
                {
                    // Filled is judged by nearness, which ink leaves alone, so the outline never
                    // grows from itself.
                    if (!IsFilled(at))
                        _colors[at] = Paint.Ink;
                }
            }
        }
    }

    private bool IsFilled(int index) => _nearness[index] > float.MinValue;

    private Color[] Shrink()
    {
        var size = _side / Samples;
        var pixels = new Color[size * size];
        for (var i = 0; i < pixels.Length; i++)
        {
            var sum = Color.Clear;
            for (var sample = 0; sample < Samples * Samples; sample++)
                sum += _colors[(i / size * Samples + sample / Samples) * _side + i % size * Samples + sample % Samples];

            // Empty pixels take the outline's colour, so that filtering leaves no fringe.
            pixels[i] = (sum.A > 0f ? sum * (1f / sum.A) : Paint.Ink) with { A = sum.A / (Samples * Samples) };
        }

        return pixels;
    }
}
