/*
 * Checks how text is broken, styled, shrunk, aligned and drawn. The line test drives TextLayout
 * directly, with SetText before Arrange, while the label tests read a TextLabel's mesh or measured
 * sizes. The atlas test looks up pixels through the same UVs that GetUv hands out.
 */
namespace Lumora.Engine.Tests;

public sealed class TextLabelTests : UiTest
{
    [Theory]
    [InlineData("aaa bbb ccc", "aaa bbb", "aaa bbb|ccc")]
    [InlineData("aaa   bbb", "aaa b", "aaa|bbb")]
    [InlineData("a\n\nb\n", "aaa", "a||b|")]
    [InlineData("aaaaaaa", "aaa", "aaa|aaa|a")]
    [InlineData("ab", "", "a|b")]
    [InlineData("<B>a</b><COLOR=#FF0000>b</Color><size=40>c</SIZE>", "aaaaaa", "abc")]
    [InlineData("<x> <color=no> 1<2", "aaaaaaaaaaaaaaaaaaaaaaaaaaaaaa", "<x> <color=no> 1<2")]
    public void BreaksLines(string text, string asWideAs, string expected)
    {
        // The width limit is measured from a sample string, so the cases hold whatever the font's
        // advances are. A sample of no width still leaves one character on each line: "ab" becomes
        // "a|b".
        var layout = new TextLayout();
        layout.SetText(text, readTags: true, Font.Default);
        layout.Arrange(40f, 1f, new TextLabel { Text = asWideAs }.PreferredWidth);

        // Lines are ranges into Characters. Spaces at a break belong to neither line, and a
        // trailing newline leaves an empty last line, hence "a||b|".
        var lines = layout.Lines.Select(line => string.Concat(layout.Characters[line.Start..line.End].Select(c => (char)c.Code)));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void TagsStyleTheirStretchAndTheLabelsAlphaFadesAll()
    {
        var label = Box(width: 500f).Add(new TextLabel { Text = "H<color=red><size=80>H</size></color>H", Alpha = 0.5f });
        var quads = label.GetMesh().Vertices.ToArray().Chunk(4).ToList();

        Assert.Equal([label.Color, Color.Red with { A = 0.5f }, label.Color], quads.Select(quad => quad[0].Color));
        AssertNear((quads[0][2].Position - quads[0][0].Position) * 2f, quads[1][2].Position - quads[1][0].Position);
        // The tallest size on the line sets its height: 80 × 1.2 = 96.
        Assert.Equal(96f, label.PreferredHeight, 0.01f);
    }

    [Fact]
    public void ShrinksRatherThanCutAWordAndNoFurtherThanItsMinimum()
    {
        var label = Box(width: 150f, height: 300f).Add(new TextLabel { Text = "Congratulations", ShrinksToFit = true });
        Assert.Equal((1, false), (label.LineCount, label.Overflows));
        // PreferredWidth is measured at FontSize, so it is scaled to the fitted size before it is
        // compared with the box's 150.
        Assert.InRange(label.PreferredWidth * label.FittedFontSize / label.FontSize, 140f, 150.1f);

        label.UiRect.Size = new Vector2(20f);
        Assert.Equal(label.MinFontSize, label.FittedFontSize, 0.01f);
        Assert.True(label.Overflows);
    }

    [Fact]
    public void EachAlignmentPutsTheInkInItsNinth()
    {
        var label = Box(width: 600f, height: 600f).Add(new TextLabel { Text = "H" });
        foreach (var alignment in Enum.GetValues<Alignment>())
        {
            label.Alignment = alignment;
            AssertNear(label.UiRect.Rect.PointAt(alignment.Fraction), label.GetMesh().MeasureBounds().Center, 35f);
        }
    }

    [Fact]
    public void AGlyphsFieldIsInkInsideAndFadesOutsideAndAFullAtlasBeginsAnew()
    {
        var atlas = new GlyphAtlas(128);
        var bar = Font.Default.GetGlyph('|');
        Assert.True(LevelAt(0f, 0.5f) > 0.55f);
        Assert.Equal(0.5f, LevelAt(0f, 0f), 0.06f);
        Assert.Equal(GlyphAtlas.LevelAt(0.1f), LevelAt(0.1f, 0f), 0.06f);

        // These letters overfill the small atlas, so it starts again and the bar's old place is
        // void; LevelAt asks for the UV anew on each call.
        foreach (var letter in "MWQGO")
            atlas.GetUv(Font.Default.GetGlyph(letter), 0f);
        Assert.NotEqual(0, atlas.Generation);
        Assert.True(LevelAt(0f, 0.5f) > 0.55f);

        float LevelAt(float margin, float across)
        {
            // 128 is the atlas's side and must match the constructor's argument.
            var pixel = atlas.GetUv(bar, margin).PointAt(new Vector2(across, 0.5f)) * 128f;
            return atlas.Texture.GetPixel((int)pixel.X, (int)pixel.Y).A;
        }
    }

    [Fact]
    public void CharactersThatNoFontHasTakeNoRoom() =>
        Assert.Equal(0f, new TextLabel { Text = "\u200F\r\U0010FFFD" }.PreferredWidth);
}
