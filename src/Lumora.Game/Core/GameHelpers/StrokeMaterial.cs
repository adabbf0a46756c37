namespace Lumora.Core;

/// <summary>The materials that go in a renderer's outline slot.</summary>
internal static class StrokeMaterial
{
    public const string TransparentPath = "TransparentMaterial";
    public const string ObjectPath = "Object_Stroke";

    public static Material Transparent => Assets.Require<Material>(TransparentPath);
    public static Material Object => Assets.Require<Material>(ObjectPath);
}
