namespace Lumora.Engine;

/// <summary>What a collider is made of. Two that meet use the mean of their frictions and the livelier bounce.</summary>
public sealed class SurfaceMaterial : Asset
{
    internal static readonly SurfaceMaterial Plain = new() { Name = "Plain" };

    public float Friction { get; init; } = 0.6f;

    /// <summary>The share of its speed that a body keeps when it rebounds.</summary>
    public float Bounciness { get; init; }
}
