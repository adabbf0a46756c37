namespace Lumora.Engine;

/// <summary>What a camera wipes before it draws.</summary>
public enum ClearMode
{
    /// <summary>Colour and depth.</summary>
    Color,
    Depth,
    Nothing,
}
