namespace Lumora.Engine;

/// <summary>Whether shadows are drawn, and whether their edges are blurred.</summary>
public enum ShadowQuality
{
    Disabled,
    Hard,
    Soft,
}
