namespace Lumora.Content;

/// <summary>The materials that all models share, so that they are drawn together.</summary>
internal static class WorldMaterials
{
    public static Material Toon { get; } = new(Shader.Toon);

    /// <summary>The game finds a renderer's outline by this name.</summary>
    public static Material Stroke { get; } = new(Shader.Outline, "Stroke") { Color = Paint.Ink };
}
