namespace Lumora.Content;

internal sealed partial class Shape
{
    public Shape Painted(Color color) => Painted((_, _) => color);

    /// <summary>Gives each corner a colour from its place and the colour it had.</summary>
    public Shape Painted(Func<Vector3, Color, Color> paint) => Map(facet => facet.Painted(paint));

    /// <summary>Paints whole triangles: stripes, spots, a belly.</summary>
    public Shape PaintedWhere(Color color, Func<Facet, bool> where) =>
        Map(facet => where(facet) ? facet with { ColorA = color, ColorB = color, ColorC = color } : facet);

    /// <summary>Swaps one colour for another, for variants of a model.</summary>
    public Shape Repainted(Color from, Color to) => Painted((_, color) => color == from ? to : color);

    /// <summary>Paints what faces the sky: moss, snow, the cut end of a stump.</summary>
    public Shape Topped(Color color, float maxSlope = 40f) =>
        PaintedWhere(color, facet => facet.Normal.Y > MathF.Cos(maxSlope * MathX.DegToRad));

    /// <summary>Blends from the shape's own colours at the bottom to this one at the top.</summary>
    public Shape FadeUp(Color top)
    {
        var bounds = Bounds;
        return Painted((point, color) => Color.Lerp(color, top, MathX.InverseLerp(bounds.Min.Y, bounds.Max.Y, point.Y)));
    }

    /// <summary>Makes each face a little lighter or darker, as in foliage and rough stone.</summary>
    public Shape Mottle(float amount = 0.08f, int seed = 0) => Map(facet =>
    {
        var change = ChanceAt(facet.Normal * 0.05f, seed).Range(-amount, amount);
        return facet.Painted((_, color) => change > 0f ? color.Lighter(change) : color.Darker(-change));
    });

    /// <summary>Shades the surface as a curve instead of as facets.</summary>
    public Shape Smooth() => Map(facet => facet with { IsSmooth = true });

    /// <summary>Shows the colours at full strength whatever the light: flames, lit windows, magic.</summary>
    public Shape Glow() => Map(facet => facet with { Glows = true });
}
