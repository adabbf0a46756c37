namespace Lumora.AI;

/// <summary>The movements that traps, doors and buttons share.</summary>
internal static class DungeonMotion
{
    /// <summary>Slides a trap along its track and back, at a steady speed.</summary>
    public static IEnumerable<Wait> ThereAndBack(PhysicsBody body, Transform from, Transform to, float speed) =>
        Move(body, from, to, speed).Concat(Move(body, to, from, speed));

    private static IEnumerable<Wait> Move(PhysicsBody body, Transform from, Transform to, float speed)
    {
        var (start, end) = (from.Position, to.Position);
        var duration = Vector3.Distance(body.Transform.Position, end) / speed;
        yield return Wait.For(Gradually.Over(duration, t => body.Transform.Position = Vector3.Lerp(start, end, t)));
    }
}
