/*
 * Interpolates a value over time between keys with cubic Hermite pieces. The factories turn points
 * into keys with suitable tangents, the constructor sorts a copy by time, and Evaluate finds the
 * two keys around a time and blends them. Slopes are taken from neighbours in the given order,
 * before that sort.
 */
namespace Lumora.Engine;

/// <summary>An immutable keyframed function. It holds its end values outside its keys, and is 0 without any.</summary>
public sealed class Curve(params Keyframe[] keys)
{
    private readonly Keyframe[] _keys = [.. keys.OrderBy(key => key.Time)];

    public IReadOnlyList<Keyframe> Keys => _keys;

    public static Curve Constant(float value) => new(new Keyframe(0f, value));

    public static Curve EaseInOut(float fromTime, float fromValue, float toTime, float toValue) =>
        new(new Keyframe(fromTime, fromValue), new Keyframe(toTime, toValue));

    /// <summary>Straight lines between points given in order of time.</summary>
    public static Curve Linear(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new Keyframe(p.Time, p.Value, Slope(points, i - 1, i), Slope(points, i, i + 1)))]);

    /// <summary>A smooth line through points given in order of time.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([.. points.Select(
            (p, i) => new Keyframe(p.Time, p.Value, Slope(points, i - 1, i + 1), Slope(points, i - 1, i + 1)))]);

    public float Evaluate(float time)
    {
        if (_keys.Length == 0)
            return 0f;

        // Stops at the first key strictly later than time, so span below is positive, and of keys
        // sharing a time the last one wins.
        var next = 0;
        while (next < _keys.Length && _keys[next].Time <= time)
            next++;
        if (next == 0 || next == _keys.Length)
            return _keys[Math.Max(next - 1, 0)].Value;

        var (from, to) = (_keys[next - 1], _keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        // The second term bends the ease towards the tangents and vanishes at both keys. From 0 to
        // 1 over span 1 with tangents 1, t = 0.25 gives 0.15625 + 0.09375 = 0.25, a straight line.
        return MathX.SmoothStep(from.Value, to.Value, t) + span * t * (1f - t) * ((1f - t) * from.OutTangent - t * to.InTangent);
    }

    private static float Slope((float Time, float Value)[] points, int from, int to)
    {
        // Clamped indices make end points use their one inner neighbour, or give slope 0 where
        // both indices meet.
        var (a, b) = (points[Math.Max(from, 0)], points[Math.Min(to, points.Length - 1)]);
        return MathX.DivideOrZero(b.Value - a.Value, b.Time - a.Time);
    }
}
