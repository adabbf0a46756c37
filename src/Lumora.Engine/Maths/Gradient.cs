namespace Lumora.Engine;

/// <summary>
/// An immutable run of colours over 0..1. It holds its end colours outside its stops, and is white without any.
/// </summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    private readonly (float At, Color Color)[] _stops = [.. stops.OrderBy(stop => stop.At)];

    public IReadOnlyList<(float At, Color Color)> Stops => _stops;

    /// <summary>Evenly spaced.</summary>
    public static Gradient Of(params Color[] colors) =>
        new([.. colors.Select((color, i) => (MathX.DivideOrZero(i, colors.Length - 1), color))]);

    /// <summary>White that fades in up to one point and out from another.</summary>
    public static Gradient Fade(float inUntil = 0f, float outFrom = 0.5f) => new(
        (0f, Color.White with { A = 0f }), (inUntil, Color.White), (outFrom, Color.White), (1f, Color.White with { A = 0f }));

    public Color Evaluate(float t)
    {
        if (_stops.Length == 0)
            return Color.White;

        var next = 0;
        while (next < _stops.Length && _stops[next].At <= t)
            next++;

        var (from, to) = (_stops[Math.Max(next - 1, 0)], _stops[Math.Min(next, _stops.Length - 1)]);
        return Color.Lerp(from.Color, to.Color, MathX.InverseLerp(from.At, to.At, t));
    }
}
