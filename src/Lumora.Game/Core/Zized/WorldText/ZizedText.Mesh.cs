/*
 * Turns the wrapped text into one mesh of quads. RebuildMesh refreshes the material, has the text
 * wrapped, then calls AddLayer for each effect copy and for the glyphs, and AddLayer places every
 * line and character through AddGlyph. Positions are in font units until AddGlyph scales them by
 * the character size.
 */
namespace Zized;

internal sealed partial class ZizedText
{
    /// <summary>In ems. Beyond it a small text's quads would reach the neighbouring glyphs of the texture.</summary>
    private const float WidestMargin = 0.2f;

    /// <summary>
    /// The diagonals are not normalised, so those copies lie about 1.41 times the outline size
    /// away.
    /// </summary>
    private static readonly Vector2[] OutlineDirections =
        [new(1f, 0f), new(0f, 1f), new(-1f, 0f), new(0f, -1f), new(1f, 1f), new(1f, -1f), new(-1f, 1f), new(-1f, -1f)];

    private Mesh? _mesh;

    /// <summary>Whole layers, one after another: the shadow, the outline, the glyphs.</summary>
    public void RebuildMesh()
    {
        Renderer.Mesh = _mesh ??= new Mesh(nameof(ZizedText));
        UpdateMaterial();
        _mesh.Clear();
        _size = Vector2.Zero;
        if (GetWrappedText() is not { } wrapped)
            return;

        if (IsShadowActive)
            AddLayer(wrapped, _shadowOffset.ToXY(2f * _effectsShiftZ), _shadowColor);
        foreach (var direction in IsOutlineActive ? OutlineDirections : [])
            AddLayer(wrapped, (direction * _outlineSize).ToXY(_effectsShiftZ), _outlineColor);
        AddLayer(wrapped, Vector3.Zero, SolidColor);
        _size = Measure(wrapped);
    }

    private void AddLayer(ZizedTextInfo wrapped, Vector3 offset, Color color)
    {
        var rise = LineStep * (wrapped.String.Count - 1f);
        // Height of the first baseline. With three lines, a step of 30 and a first line of 20,
        // rise is 60: Top gives 60, Bottom -20, and centred 20, which spans 40 to -40.
        var top = _vertical switch
        {
            VerticalAlignment.Top => rise,
            VerticalAlignment.Bottom => -FirstLineHeight,
            _ => (rise - FirstLineHeight) / 2f,
        };
        var shareLeft = _horizontal switch { HorizontalAlignment.Left => 0f, HorizontalAlignment.Right => 1f, _ => 0.5f };
        foreach (var (row, line) in wrapped.String.Index())
        {
            var pen = offset + new Vector3(-wrapped.Length[row] * shareLeft, top - row * LineStep, 0f);
            foreach (var character in line)
            {
                if (_font!.GetGlyph(character) is { HasInk: true } glyph)
                    AddGlyph(glyph, pen, color);
                // Blanks have no quad but still move the pen, by the same advance the wrapping
                // measured.
                pen.X += AdvanceOf(character);
            }
        }
    }

    private void AddGlyph(Glyph glyph, Vector3 pen, Color color)
    {
        // Half a font unit larger on every side, for the smoothed edge.
        var margin = MathF.Min(0.5f / _fontSize, WidestMargin);
        // Bounds and texture area grow by the same margin, which keeps the glyph's scale. At size
        // 24 it is half a unit; below 2.5 the cap applies.
        var (bounds, uv) = (glyph.Bounds.Grow(margin), _font!.GetUv(glyph, margin));
        _mesh!.AddQuad(Corner(Vector2.UnitY), Corner(Vector2.One), Corner(Vector2.UnitX), Corner(Vector2.Zero));

        Vertex Corner(Vector2 corner) => new(
            (pen + (bounds.Min + bounds.Size * corner).ToXY() * _fontSize) * _characterSize, color, uv.Min + uv.Size * corner);
    }
}
