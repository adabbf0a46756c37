/*
 * Measures the way into a table of running lengths, then turns an eased position into a distance
 * along it, and that into a point. ReadStart has to fill the table before Apply or RestoreStart
 * uses it; asking for Distance fills it too. Positions above 1, as from OutBack, stay on the last
 * point.
 */
namespace Lumora.Engine;

/// <summary>Moves a point through waypoints, measuring the way first so that its speed is even.</summary>
internal sealed class PathTween(Func<Vector3> get, Action<Vector3> set, Vector3[] waypoints, float duration, PathShape shape)
    : Tween(duration, Ease.OutQuad)
{
    private const int SamplesPerSegment = 10;

    private Vector3[] _points = [];
    private float[] _lengths = [];

    private protected override float Distance
    {
        get
        {
            ReadStart();
            return _lengths[^1];
        }
    }

    private protected override void ReadStart()
    {
        var start = get();
        _points = waypoints is [var first, ..] && first == start ? waypoints : [start, .. waypoints];
        _lengths = new float[(_points.Length - 1) * SamplesPerSegment + 1];
        for (var i = 1; i < _lengths.Length; i++)
            _lengths[i] = _lengths[i - 1] + Vector3.Distance(PointAt(i - 1), PointAt(i));
    }

    private protected override void RestoreStart() => set(_points[0]);

    private protected override void Apply(float position)
    {
        if (position >= 1f || _lengths[^1] == 0f)
        {
            set(_points[^1]);
            return;
        }

        var length = position * _lengths[^1];
        var next = 1;
        // With lengths 0, 2, 5 and a length of 3 this stops at 2, and the point lies a third of
        // the way from sample 1 to sample 2.
        while (next < _lengths.Length - 1 && _lengths[next] < length)
            next++;
        set(PointAt(next - 1 + MathX.InverseLerp(_lengths[next - 1], _lengths[next], length)));
    }

    private Vector3 PointAt(float sample)
    {
        // The last sample belongs to the last segment at t = 1: with 3 points, sample 20 gives
        // segment 1, not 2.
        var segment = Math.Min((int)(sample / SamplesPerSegment), _points.Length - 2);
        var t = sample / SamplesPerSegment - segment;
        var (from, to) = (_points[segment], _points[segment + 1]);
        if (shape == PathShape.Straight)
            return Vector3.Lerp(from, to, t);

        var leaving = segment > 0 ? (to - _points[segment - 1]) / 2f : to - from;
        var arriving = segment + 2 < _points.Length ? (_points[segment + 2] - from) / 2f : to - from;
        // The second term is zero at t = 0 and t = 1, so the curve passes through the waypoints.
        return Vector3.Lerp(from, to, t * t * (3f - 2f * t)) + t * (1f - t) * ((1f - t) * leaving - t * arriving);
    }
}
