namespace DadidTools;

/// <summary>How a <see cref="RaysImage"/> is cut into triangles and laid over its sprite.</summary>
internal enum RaysImageMode
{
    Default = 0,
    Muddy = 1,
}
