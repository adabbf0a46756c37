namespace Lumora.Engine;

/// <summary>How a shader's colour meets what is already drawn.</summary>
public enum BlendMode
{
    /// <summary>Replaces it, alpha included.</summary>
    Opaque,
    Alpha,
    Additive,
    Multiply,

    /// <summary>Keeps the lesser of it and what is drawn, channel by channel, whatever the alpha: a mask keeps its darkest.</summary>
    Min,
}
