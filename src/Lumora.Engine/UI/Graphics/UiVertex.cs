namespace Lumora.Engine;

/// <summary>A corner of a graphic's mesh, in the graphic's own space.</summary>
public record struct UiVertex(Vector2 Position, Color Color, Vector2 Uv)
{
    /// <summary>For a glyph, the level of its distance field at which ink begins; 0 for a picture.</summary>
    internal float InkLevel { get; init; }

    internal static UiVertex Lerp(in UiVertex start, in UiVertex end, float t) => start with
    {
        Position = Vector2.Lerp(start.Position, end.Position, t),
        Color = Color.LerpUnclamped(start.Color, end.Color, t),
        Uv = Vector2.Lerp(start.Uv, end.Uv, t),
    };
}
