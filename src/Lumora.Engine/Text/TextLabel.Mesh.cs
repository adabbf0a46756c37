/*
 * Builds the label's mesh as layers of glyph quads: shadow, outline, then the text itself.
 * BuildMesh arranges the text first, because AddLayer and AddGlyph read lines, sizes and advances
 * from the shared _layout. Rims and bold letters add no geometry; AddGlyph lowers the distance
 * level from which a quad shows ink.
 */
namespace Lumora.Engine;

public partial class TextLabel
{
    // Room around the ink, in ems, for its antialiased edge.
    private const float EdgeMargin = 0.06f;
    private const float WidestRim = GlyphAtlas.Spread - 0.05f;

    private int _atlasGeneration;

    private protected override bool IsMeshOutdated => _atlasGeneration != Font.Default.Atlas.Generation;

    protected override void BuildMesh(VertexBuilder mesh)
    {
        // Taken before any glyph is added: if the atlas begins anew during this build, the numbers
        // differ and the mesh counts as outdated.
        _atlasGeneration = Font.Default.Atlas.Generation;
        var layout = Arrange();
        var outline = ActiveEffect<UiOutline>();
        var rim = (outline?.Width ?? 0f) * layout.Scale;

        // Whole layers, one after another, so that a rim never covers the neighbouring letter.
        if (ActiveEffect<UiShadow>() is { } shadow)
            AddLayer(mesh, shadow.Color, rim, shadow.Offset * layout.Scale);
        if (outline is not null)
            AddLayer(mesh, outline.Color, rim, Vector2.Zero);
        AddLayer(mesh, null, 0f, Vector2.Zero);
    }

    private protected override void ApplyEffects(VertexBuilder mesh)
    {
        // The distance field has drawn them already, better than shifted copies could.
    }

    private void AddLayer(VertexBuilder mesh, Color? effectColor, float rim, Vector2 offset)
    {
        var (lineCount, height) = CountShownLines();
        var top = FirstLineTop(height);
        for (var row = 0; row < lineCount; row++)
        {
            var line = _layout.Lines[row];
            var pen = new Vector2(LineLeft(line), top - line.Size * Font.Ascent) + offset;
            for (var i = line.Start; i < line.End; i++)
            {
                var character = _layout.Characters[i];
                // An effect's colour wins over a tag's, and either is multiplied by the label's
                // alpha, so layers fade together.
                var color = (effectColor ?? character.Color) is { } own ? own with { A = own.A * Color.A } : Color;
                if (character.Glyph.HasInk)
                    AddGlyph(mesh, character, pen, color, rim);
                pen.X += _layout.AdvanceOf(character);
            }

            top -= _layout.StepOf(line);
        }
    }

    private void AddGlyph(VertexBuilder mesh, in StyledCharacter character, Vector2 pen, Color color, float rim)
    {
        var size = _layout.SizeOf(character);
        // The rim comes in canvas units and the field needs ems: 4 at size 40 is 0.1, bold makes
        // it 0.114, and LevelAt gives about 0.24.
        var grown = MathF.Min(MathX.DivideOrZero(rim, size) + (character.Bold ? TextLayout.BoldWeight : 0f), WidestRim);
        // Stops half a texel inside the field, so that filtering does not reach a neighbouring
        // glyph.
        var margin = MathF.Min(grown + EdgeMargin, GlyphAtlas.Spread - 0.5f / GlyphAtlas.PixelsPerEm);
        var bounds = character.Glyph.Bounds.Grow(margin);
        var uv = Font.Default.GetUv(character.Glyph, margin);
        mesh.AddQuad(new Rect(pen + bounds.Min * size, bounds.Size * size), color, uv, GlyphAtlas.LevelAt(grown));
    }

    /// <summary>
    /// The height ends at the last counted line's bottom, with no line spacing after it. The first
    /// line counts even if it does not fit.
    /// </summary>
    private (int Count, float Height) CountShownLines()
    {
        var (count, top, height) = (0, 0f, 0f);
        foreach (var line in _layout.Lines)
        {
            var bottom = top + line.Size * Font.LineHeight;
            if (_truncates && count > 0 && bottom > UiRect.Size.Y + 0.5f)
                break;

            (count, top, height) = (count + 1, top + _layout.StepOf(line), bottom);
        }

        return (count, height);
    }
}
