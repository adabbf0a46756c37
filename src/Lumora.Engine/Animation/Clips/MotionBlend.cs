/*
 * Splits one weight between the two neighbouring motions around a parameter's value. Collect picks
 * the pair and hands each motion its part, so a nested blend divides that part again by its own
 * parameter.
 */
namespace Lumora.Engine;

/// <summary>Mixes the two motions between which a float parameter lies. They run in step, so feet stay in time.</summary>
public sealed class MotionBlend(string parameter, params (float At, Motion Motion)[] points) : Motion
{
    private readonly AnimatorId _parameter = parameter;
    /// <summary>
    /// Collect's search relies on this ascending order; callers may give the points in any order.
    /// </summary>
    private readonly (float At, Motion Motion)[] _points = [.. points.OrderBy(point => point.At)];

    public override bool Loops { get; } = points.Any(point => point.Motion.Loops);

    internal override IEnumerable<AnimationClip> Clips => _points.SelectMany(point => point.Motion.Clips);

    internal override IEnumerable<string> Parameters => _points.SelectMany(point => point.Motion.Parameters).Prepend(parameter);

    internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> shares)
    {
        var value = animator.GetFloat(_parameter);
        // With points at 0, 4 and 6 and a value of 5, next moves from 1 to 2, giving the pair 4
        // and 6. A single point serves as both low and high.
        var next = Math.Min(1, _points.Length - 1);
        while (next < _points.Length - 1 && _points[next].At < value)
            next++;

        var (low, high) = (_points[Math.Max(next - 1, 0)], _points[next]);
        var t = MathX.InverseLerp(low.At, high.At, value);
        if (t < 1f)
            low.Motion.Collect(animator, weight * (1f - t), shares);
        if (t > 0f)
            high.Motion.Collect(animator, weight * t, shares);
    }
}
