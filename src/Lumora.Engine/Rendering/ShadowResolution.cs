namespace Lumora.Engine;

/// <summary>The shadow map's side: 512 pixels, doubling with each step.</summary>
public enum ShadowResolution
{
    Low,
    Medium,
    High,
    VeryHigh,
}
