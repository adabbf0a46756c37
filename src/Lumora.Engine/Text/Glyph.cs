using SkiaSharp;

namespace Lumora.Engine;

/// <summary>The shape of one character, measured in ems from the pen position on the baseline.</summary>
public sealed class Glyph
{
    internal Glyph(float advance, Rect bounds = default, SKPath? outline = null, float extraWeight = 0f) =>
        (Advance, Bounds, Outline, ExtraWeight) = (advance, bounds, outline, extraWeight);

    public float Advance { get; }

    public Rect Bounds { get; }

    public bool HasInk => Outline is not null;

    internal SKPath? Outline { get; }

    internal float ExtraWeight { get; }
}
