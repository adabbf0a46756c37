/*
 * Picks the material a world text is drawn with and swaps it when the font's texture changes or
 * the text turns opaque or translucent. UpdateMaterial keeps a material that still fits, and
 * otherwise looks in a static cache or creates one. The name alone marks a material as shared, so
 * DestroyMaterial leaves named ones to the other texts.
 */
namespace Zized;

// Opaque texts share a material per font texture, so that they are drawn together. A translucent text has its own, with no name.
internal sealed partial class ZizedText
{
    public const string Shader = "ZizedText/Alpha";
    public const string AlphaColor = "_AlphaColor";

    private static readonly List<Material> MaterialsCache = [];

    static ZizedText() => Statics.OnReset(MaterialsCache.Clear);

    public void UpdateMaterial()
    {
        if (_font is null)
            return;

        var (current, isOpaque) = (Renderer.Material, _color.A >= 1f);
        // Going from alpha 1 to 0.5 swaps the shared material for a private one; from 0.5 to 0.3
        // the private one stays and just its alpha is set.
        if (current?.MainTexture != _font.Texture || ContainMaterial(current) != isOpaque)
        {
            DestroyMaterial(current);
            Renderer.Material = (isOpaque ? FindMaterial(_font) : null) ?? CreateMaterial(_font, addToCache: isOpaque);
        }

        if (!isOpaque)
            Renderer.Material!.Values.Set(AlphaColor, _color.A);
    }

    private static bool ContainMaterial(Material? material) => material is { Name.Length: > 0 };

    private static Material? FindMaterial(Font font)
    {
        // Destroyed materials are dropped first, or the search could return one.
        MaterialsCache.RemoveAll(material => material.IsDestroyed);
        return MaterialsCache.Find(material => material.MainTexture == font.Texture);
    }

    private static Material CreateMaterial(Font font, bool addToCache)
    {
        var shader = Lumora.Engine.Shader.Find(Shader) ?? throw new InvalidOperationException($"No shader is named '{Shader}'.");
        var material = new Material(shader, addToCache ? font.Name : "") { MainTexture = font.Texture };
        if (addToCache)
            MaterialsCache.Add(material);
        return material;
    }

    private static void DestroyMaterial(Material? material)
    {
        if (!ContainMaterial(material))
            material?.Destroy();
    }
}
