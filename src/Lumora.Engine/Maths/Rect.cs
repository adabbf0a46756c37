namespace Lumora.Engine;

/// <summary>A rectangle by its lower left corner and size; y goes up.</summary>
public record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size) : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public readonly Vector2 Min => new(X, Y);
    public readonly Vector2 Max => new(X + Width, Y + Height);
    public readonly Vector2 Size => new(Width, Height);
    public readonly Vector2 Center => Min + Size / 2f;

    public static Rect FromMinMax(Vector2 min, Vector2 max) => new(min, max - min);

    public readonly bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public readonly bool Overlaps(Rect other) => Intersect(other) is { Width: > 0f, Height: > 0f };

    /// <summary>By index, with no closure: what keeps off others asks this of each label in every frame.</summary>
    public readonly bool OverlapsAny(IReadOnlyList<Rect> others)
    {
        for (var i = 0; i < others.Count; i++)
        {
            if (Overlaps(others[i]))
                return true;
        }

        return false;
    }

    /// <summary>The shared area, of size zero when there is none.</summary>
    public readonly Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        return FromMinMax(min, Vector2.Max(min, Vector2.Min(Max, other.Max)));
    }

    public readonly Rect Grow(float margin) => new(X - margin, Y - margin, Width + 2f * margin, Height + 2f * margin);
}
