namespace Lumora.Engine;

/// <summary>A rectangle of a texture, in pixels from its lower left corner.</summary>
public sealed class Sprite : Asset
{
    public Sprite(Texture texture, Rect? rect = null, string name = "")
    {
        Texture = texture;
        Rect = rect ?? new Rect(Vector2.Zero, texture.Size);
        Name = name;
    }

    public Texture Texture { get; }
    public Rect Rect { get; }

    /// <summary>The edges that slicing doesn't stretch, in pixels: X left, Y bottom, Z right, W top.</summary>
    public Vector4 Border { get; init; }

    /// <summary>The point, 0..1, that a world sprite stands on.</summary>
    public Vector2 Pivot { get; init; } = new(0.5f);

    /// <summary>At 100, one pixel is one canvas unit, and a hundred are one world unit.</summary>
    public float PixelsPerUnit { get; init; } = 100f;

    /// <summary>
    /// Where a round picture has its ink, as distances from its middle in shares of its half size: none lies nearer than the
    /// first, nor further than the second, which 1 puts at its edges. Drawn, it covers only that band: a software renderer
    /// spends on a clear pixel as much as on any other, and the middle of a ring or of a rim round the view is most of it.
    /// </summary>
    public (float Inner, float Outer)? InkedBand { get; init; }

    public Vector2 Size => Rect.Size;
    public Rect Uv => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);

    /// <summary>Quads round the band, a corner of them every eighth of a turn, so that a band to the edges keeps their corners.</summary>
    internal const int BandSegments = 32;

    /// <summary>
    /// A corner of the band's quads, from -1 to 1 across the sprite: on the inner edge, which lies within the clear middle, or on
    /// the outer one, which lies outside all ink or on the sprite's edge.
    /// </summary>
    internal Vector2 BandCorner(int segment, bool isOuter)
    {
        var (inner, outer) = InkedBand.GetValueOrDefault();
        var (sin, cos) = MathF.SinCos(segment * MathF.Tau / BandSegments);
        var direction = new Vector2(cos, sin);
        if (!isOuter)
            return direction * inner;

        // Straight edges between corners on the circle would cut into it, so the corners stand as far out as those edges touch it.
        var reach = outer / MathF.Cos(MathF.PI / BandSegments);
        return reach < 1f ? direction * reach : direction / MathF.Max(MathF.Abs(cos), MathF.Abs(sin));
    }
}
