/*
 * Draws one sprite as a single quad and hands the shader a second one as its mask, with the
 * rectangles that both take up in their textures. A new mask marks vertices and material dirty;
 * ModifyMaterial then fills a private copy of the material it is given, and BuildMesh lays out the
 * corners. The copy lasts until another source material comes in or the component is disabled.
 */
namespace Lumora.Hud;

/// <summary>A sprite cut out by a second sprite, its mask: one layer of a flag.</summary>
internal sealed class MaskedImage : BaseSpriteImage
{
    public const string MaskTexture = "_MaskTex";
    public const string MaskRect = "_MaskRect";
    public const string MainRect = "_MainRect";

    [Serialized] internal Sprite? _mask;

    private Material? _unmaskedMaterial;
    private Material? _maskedMaterial;

    public Sprite? Mask
    {
        get => _mask;
        set
        {
            _mask = value;
            SetVerticesDirty();
            SetMaterialDirty();
        }
    }

    public new void SetSprite(Sprite? sprite) => Sprite = sprite;

    // The mask's place in its atlas goes to the shader beside the sprite's, so that one set of coordinates reaches both.
    protected override Material? ModifyMaterial(Material? material)
    {
        if (material is null)
            return null;

        // One copy serves for as long as the source material stays the same, so a new mask only
        // rewrites its values. Written into the incoming material, they would reach whatever else
        // draws with it.
        if (material != _unmaskedMaterial)
        {
            _unmaskedMaterial = material;
            _maskedMaterial = new Material(material);
        }

        var masked = _maskedMaterial!;
        masked.Values.Set(MaskTexture, _mask?.Texture);
        masked.Values.Set(MaskRect, UvRect(_mask));
        masked.Values.Set(MainRect, UvRect(_sprite));
        return masked;
    }

    protected override void BuildMesh(VertexBuilder mesh)
    {
        var rect = UiRect.Rect;
        // Without a sprite the quad spans 0 to 1, the same fallback that UvRect sends to the
        // shader.
        var outer = _sprite is null ? new Vector4(0f, 0f, 1f, 1f) : GetOuterUvRect(false);
        mesh.AddVertex(rect.Min, Color, GetAbsoluteUvFromRelated(outer, 0f, 0f));
        mesh.AddVertex(new Vector2(rect.Min.X, rect.Max.Y), Color, GetAbsoluteUvFromRelated(outer, 0f, 1f));
        mesh.AddVertex(rect.Max, Color, GetAbsoluteUvFromRelated(outer, 1f, 1f));
        mesh.AddVertex(new Vector2(rect.Max.X, rect.Min.Y), Color, GetAbsoluteUvFromRelated(outer, 1f, 0f));
        // Both triangles share the diagonal from corner 0 to corner 2 and wind the same way.
        mesh.AddTriangle(0, 1, 2);
        mesh.AddTriangle(2, 3, 0);
    }

    protected override void OnDisable()
    {
        (_unmaskedMaterial, _maskedMaterial) = (null, null);
        base.OnDisable();
    }

    private static Vector4 UvRect(Sprite? sprite) =>
        sprite is null ? new Vector4(0f, 0f, 1f, 1f) : new Vector4(sprite.Uv.Min.X, sprite.Uv.Min.Y, sprite.Uv.Max.X, sprite.Uv.Max.Y);
}
