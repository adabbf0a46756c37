namespace Lumora.Engine;

/// <summary>How a shader's colour meets what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Replaces it, alpha included.</summary>
    Opaque,
    Alpha,
    Additive,
    Multiply,
}
