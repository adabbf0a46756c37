using System.Globalization;

namespace Lumora.Engine;

/// <summary>The game's bold rounded lettering, taken from the machine's fonts. Every measure is in ems.</summary>
public sealed class Font : Asset
{
    // Ours and not the face's own, so that lines stack alike on every machine and capitals sit in the middle of theirs.
    public const float LineHeight = 1.2f;
    public const float Ascent = 0.95f;

    /// <summary>
    /// GLSL for drawing from <see cref="Texture"/>: <c>ink(_MainTex, vUv, 0.5)</c> is how much of the pixel a glyph covers.
    /// </summary>
    public static readonly string InkFunction = FormattableString.Invariant($$"""
        float ink(sampler2D glyphs, vec2 uv, float level)
        {
            float texels = length(vec4(dFdx(uv), dFdy(uv))) * 0.7071 * float(textureSize(glyphs, 0).x);
            float perPixel = texels * {{0.5f / (GlyphAtlas.Spread * GlyphAtlas.PixelsPerEm)}};
            return clamp((texture(glyphs, uv).a - level) / clamp(perPixel, 0.002, 2.0 * level) + 0.5, 0.0, 1.0);
        }

        """);

    private static readonly Glyph Nothing = new(0f);

    private static readonly GlyphAtlas SharedAtlas = new(2048);

    private readonly Dictionary<int, Glyph> _glyphs = [];
    private readonly Face? _face;
    private int _announcedGeneration;

    static Font() => Statics.OnReset(() => TextureRebuilt = null);

    private Font(Face? face = null) => (Name, _face) = ("Lettering", face);

    /// <summary>The glyphs have moved in the texture, so meshes made with <see cref="GetUv"/> must be made again.</summary>
    public static event Action<Font>? TextureRebuilt;

    public static Font Default { get; } = new();

    /// <summary>The installed family that was chosen.</summary>
    public string Family => (_face ?? SystemFaces.Main).Family;

    /// <summary>White, with each glyph's distance field in alpha; see <see cref="InkFunction"/>.</summary>
    public Texture Texture => Atlas.Texture;

    internal GlyphAtlas Atlas => SharedAtlas;

    /// <summary>A font in the first of these families that is installed. All fonts share one texture.</summary>
    public static Font Preferring(params string[] families) =>
        new(families.Select(SystemFaces.FindFamily).FirstOrDefault(face => face is not null));

    /// <summary>A character that no installed font has gets a glyph with no ink and no advance.</summary>
    public Glyph GetGlyph(int character)
    {
        lock (_glyphs)
        {
            if (!_glyphs.TryGetValue(character, out var glyph))
                _glyphs[character] = glyph = Measure(character);
            return glyph;
        }
    }

    /// <summary>Where the glyph's bounds, grown by <paramref name="margin"/> ems, lie in the texture.</summary>
    public Rect GetUv(Glyph glyph, float margin = 0f) => glyph.HasInk ? Atlas.GetUv(glyph, margin) : default;

    /// <summary>Reported between frames, because listeners ask for glyphs and could fill the texture again.</summary>
    internal void AnnounceRebuild()
    {
        if (_announcedGeneration == Atlas.Generation)
            return;

        _announcedGeneration = Atlas.Generation;
        TextureRebuilt?.Invoke(this);
    }

    private Glyph Measure(int character)
    {
        if (character == '\t')
            return new Glyph(1f);

        return CharUnicodeInfo.GetUnicodeCategory(character) is UnicodeCategory.Control or UnicodeCategory.Format
            ? Nothing
            : (_face?.Has(character) == true ? _face : SystemFaces.Find(character))?.Measure(character) ?? Nothing;
    }
}
