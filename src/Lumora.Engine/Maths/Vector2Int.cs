namespace Lumora.Engine;

/// <summary>A pair of whole numbers: a grid cell, a size or a range.</summary>
public record struct Vector2Int(int X, int Y)
{
    public static Vector2Int operator +(Vector2Int a, Vector2Int b) => new(a.X + b.X, a.Y + b.Y);

    public static Vector2Int operator -(Vector2Int a, Vector2Int b) => new(a.X - b.X, a.Y - b.Y);

    public static Vector2Int operator *(Vector2Int vector, int factor) => new(vector.X * factor, vector.Y * factor);

    public static implicit operator Vector2(Vector2Int vector) => new(vector.X, vector.Y);
}
