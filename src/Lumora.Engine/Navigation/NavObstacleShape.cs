namespace Lumora.Engine;

/// <summary>The outline of a <see cref="NavObstacle"/> within its size.</summary>
public enum NavObstacleShape
{
    Box,
    Cylinder,
}
