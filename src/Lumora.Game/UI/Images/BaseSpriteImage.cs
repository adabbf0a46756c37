namespace DadidTools;

/// <summary>The base of graphics that build their own mesh from one sprite.</summary>
internal abstract class BaseSpriteImage : Graphic
{
    [Serialized] internal Sprite? _sprite;

    public Sprite? Sprite
    {
        get => _sprite;
        set
        {
            if (_sprite != value)
                SetSprite(value);
        }
    }

    public override Texture? MainTexture => Material?.MainTexture ?? _sprite?.Texture ?? Texture.White;

    /// <summary>Maps 0..1 into a rectangle given as (xMin, yMin, xMax, yMax).</summary>
    public static Vector2 GetAbsoluteUvFromRelated(Vector4 outerUvRect, float u, float v) =>
        new(MathX.Lerp(outerUvRect.X, outerUvRect.Z, u), MathX.Lerp(outerUvRect.Y, outerUvRect.W, v));

    public static Vector2 GetAbsoluteUvFromRelated(Vector4 outerUvRect, Vector2 uv) =>
        GetAbsoluteUvFromRelated(outerUvRect, uv.X, uv.Y);

    /// <summary>Maps 0..1 into the sprite's part of its texture.</summary>
    public Vector2 GetAbsoluteUvFromRelated(Vector2 uv) =>
        _sprite is null ? uv : GetAbsoluteUvFromRelated(GetOuterUvRect(false), uv);

    /// <summary>
    /// The sprite's part of its texture as (xMin, yMin, xMax, yMax), half a texel smaller with <paramref name="fixBounds"/>.
    /// </summary>
    public Vector4 GetOuterUvRect(bool fixBounds)
    {
        if (_sprite is null)
            return Vector4.Zero;

        var inset = fixBounds ? new Vector2(0.5f / _sprite.Texture.Width, 0.5f / _sprite.Texture.Height) : Vector2.Zero;
        var (min, max) = (_sprite.Uv.Min + inset, _sprite.Uv.Max - inset);
        return new Vector4(min.X, min.Y, max.X, max.Y);
    }

    protected virtual void SetSprite(Sprite? sprite)
    {
        _sprite = sprite;
        SetMaterialDirty();

        // Another sprite may lie elsewhere in its atlas.
        SetVerticesDirty();
    }
}
