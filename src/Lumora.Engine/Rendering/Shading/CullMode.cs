namespace Lumora.Engine;

/// <summary>Which side of a triangle is not drawn.</summary>
public enum CullMode
{
    Back,
    Front,
    None,
}
