namespace Lumora.AI;

/// <summary>The movements that traps, doors and buttons share.</summary>
internal static class DungeonMotion
{
    /// <summary>Slides a trap along its track and back, at a steady speed.</summary>
    public static IEnumerable<Wait> ThereAndBack(PhysicsBody body, Transform from, Transform to, float speed) =>
        Move(body, from, to, speed).Concat(Move(body, to, from, speed));

    /// <summary>Calls the step each frame with the share of the time that has passed, the last time with 1.</summary>
    public static IEnumerable<Wait> Over(float time, Action<float> step)
    {
        for (var t = 0f; t < 1f;)
        {
            t = time > 0f ? MathF.Min(1f, t + Time.Delta / time) : 1f;
            step(t);
            yield return Wait.Frame;
        }
    }

    private static IEnumerable<Wait> Move(PhysicsBody body, Transform from, Transform to, float speed)
    {
        var (start, end) = (from.Position, to.Position);
        var duration = Vector3.Distance(body.Transform.Position, end) / speed;
        yield return Wait.For(Over(duration, t => body.Transform.Position = Vector3.Lerp(start, end, t)));
    }
}
