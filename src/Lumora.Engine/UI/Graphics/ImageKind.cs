namespace Lumora.Engine;

/// <summary>How a sprite covers an image's rectangle.</summary>
public enum ImageKind
{
    /// <summary>Stretched as a whole.</summary>
    Simple,

    /// <summary>The sprite's borders keep their size and only its middle stretches.</summary>
    Sliced,

    /// <summary>Repeated at its own size from the lower left corner.</summary>
    Tiled,
}
