/*
 * Holds a serialized pair of fonts and a size factor, which leaves the size unchanged unless
 * content sets it.
 */
namespace DadidTools;

/// <inheritdoc/>
internal sealed class FontOverride : IFontOverride
{
    [Serialized] internal required Font _sourceFont;
    [Serialized] internal required Font _overridingFont;
    [Serialized] internal float _sizeMultiplier = 1f;

    public Font SourceFont => _sourceFont;

    public Font OverridingFont => _overridingFont;

    public float SizeMultiplier => _sizeMultiplier;
}
