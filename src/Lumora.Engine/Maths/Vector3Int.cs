namespace Lumora.Engine;

/// <summary>A size or place in space, in whole numbers.</summary>
public record struct Vector3Int(int X, int Y, int Z);
