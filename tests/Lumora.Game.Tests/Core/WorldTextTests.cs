/*
 * Checks how world text wraps, stacks its layers and shares materials. Sign spawns a text with the
 * default font; a test then sets properties and ticks, since the mesh and material follow on the
 * next tick, while the wrapped text and the size can be read at once.
 */
namespace Lumora.Game.Tests;

public sealed class WorldTextTests() : EngineTest(UiShaders.Register)
{
    /// <summary>
    /// Five letters give a width of 5250, which holds the five advances of "aa bb" but not a sixth;
    /// 0 sets no limit. With breakDigits true "12 345" moves down whole, with false it parts at its
    /// space. A height too small for one line still keeps the first.
    /// </summary>
    [Theory]
    [InlineData("aa bb\ncc", 0, 0, true, "aa bb|cc")]
    [InlineData("aa bb cc dd", 5, 0, true, "aa bb|cc dd")]
    [InlineData("abcdefg h", 3, 0, true, "abc|def|g h")]
    [InlineData("ab 12 345", 6, 0, true, "ab|12 345")]
    [InlineData("ab 12 345", 6, 0, false, "ab 12|345")]
    [InlineData("aa bb cc dd", 3, 48, true, "aa|bb")]
    [InlineData("a\nb\nc", 0, 5, true, "a")]
    public void WrapsWithinItsLimits(string text, int letters, int maxHeight, bool breakDigits, string expected)
    {
        // The spacing dwarfs the glyphs, so that the machine's font does not matter.
        var sign = Sign(text);
        (sign.SpacingX, sign.MaxWidth, sign.MaxHeight, sign.BreakDigits) = (1000, letters * 1050, maxHeight, breakDigits);

        Assert.Equal(expected, string.Join('|', sign.GetWrappedText()!.String));
    }

    [Fact]
    public void DrawsTheShadowThenTheOutlineThenTheGlyphs()
    {
        var sign = Sign("a b");
        sign.Effect = ZizedText.TextEffect.Outline | ZizedText.TextEffect.Shadow;
        Assert.True(sign.Size.X > 0f && sign.Renderer.Mesh is null);
        Tick();

        // The farthest layer comes first. The space makes no quad, so two glyphs give 8 vertices
        // for the shadow, 8 × 8 for the outline and 8 for the glyphs.
        var depths = sign.Renderer.Mesh!.Vertices.ToArray().Select(vertex => vertex.Position.Z);
        Assert.Equal([.. Enumerable.Repeat(0.2f, 8), .. Enumerable.Repeat(0.1f, 64), .. Enumerable.Repeat(0f, 8)], depths);

        sign.MaxWidth = -1;
        Tick();
        Assert.Equal((0, Vector2.Zero), (sign.Renderer.Mesh.VertexCount, sign.Size));
    }

    [Fact]
    public void OnlyATranslucentTextHasItsOwnMaterial()
    {
        var (sign, other) = (Sign("a"), Sign("b"));
        Tick();
        var version = sign.Renderer.Mesh!.Version;

        (sign.Color, sign.OutlineColor) = (Color.White with { A = 0.5f }, Color.Blue);
        Tick();
        var own = sign.Renderer.Material!;
        Assert.Equal((0.5f, 1f), (own.Values.GetFloat("_AlphaColor"), other.Renderer.Material!.Values.GetFloat("_AlphaColor")));
        // Alpha goes through the material alone, so the mesh is not rebuilt.
        Assert.Equal(version, sign.Renderer.Mesh.Version);

        sign.Color = Color.White;
        Tick();
        Assert.Same(other.Renderer.Material, sign.Renderer.Material);
        Assert.True(own.IsDestroyed);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.5f)]
    public void ANewFontReplacesAMaterialOfAnotherTexture(float alpha)
    {
        var sign = Sign("a");
        sign.Color = Color.White with { A = alpha };
        Tick();
        // A foreign texture gives the font change a mismatch to put right, on the shared material
        // (alpha 1) and on an own one (0.5).
        sign.Renderer.Material!.MainTexture = Texture.White;

        sign.Font = Font.Preferring("Another");
        Tick();

        Assert.Same(sign.Font.Texture, sign.Renderer.Material.MainTexture);
        Assert.Equal(alpha, sign.Renderer.Material.Values.GetFloat("_AlphaColor"));
    }

    private static ZizedText Sign(string text) => Spawn(new ZizedText { _font = Font.Default, _text = text });
}
