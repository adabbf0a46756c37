namespace Lumora.AI;

/// <summary>The side on which one chunk follows another.</summary>
internal enum CaveChunkDirection
{
    Up = 0,
    Down = 1,
    Left = 2,
    Right = 3,
}
