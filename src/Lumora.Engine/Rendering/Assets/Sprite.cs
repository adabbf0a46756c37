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

    public Vector2 Size => Rect.Size;
    public Rect Uv => new(Rect.Min / Texture.Size, Rect.Size / Texture.Size);
}
