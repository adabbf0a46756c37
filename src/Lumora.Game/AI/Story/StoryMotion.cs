namespace Lumora.AI;

/// <summary>The straight walks and the easing drifts of the story's set pieces, paced by game time.</summary>
internal static class StoryMotion
{
    /// <summary>Turns to the point and walks there in a straight line, whatever stands in the way.</summary>
    public static IEnumerable<Wait> Walk(Transform walker, Vector3 target, float speed)
    {
        var start = walker.Position;
        var heading = (target - start) with { Y = 0f };
        if (heading != Vector3.Zero)
            walker.Forward = heading.Normalized;

        var duration = MathF.Max(Vector3.Distance(start, target) / speed, 1e-4f);
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / duration;
            walker.Position = Vector3.Lerp(start, target, MathX.Clamp01(t));
            yield return Wait.Frame;
        }
    }

    /// <summary>
    /// Each frame covers a growing share of what is left of the way, so that the move starts briskly and settles; the
    /// frame in which the share reaches 1 puts every mover on its goal.
    /// </summary>
    /// <param name="rate">How fast the share grows, per second.</param>
    public static IEnumerable<Wait> Settle(IReadOnlyList<(Transform Mover, Func<Vector3> Goal)> movers, float rate, bool local)
    {
        for (var t = 0f; t < 1f;)
        {
            t += rate * Time.Delta;
            foreach (var (mover, goal) in movers)
            {
                var from = local ? mover.LocalPosition : mover.Position;
                var to = Vector3.Lerp(from, goal(), MathX.Clamp01(t));
                if (local)
                    mover.LocalPosition = to;
                else
                    mover.Position = to;
            }

            yield return Wait.Frame;
        }
    }
}
