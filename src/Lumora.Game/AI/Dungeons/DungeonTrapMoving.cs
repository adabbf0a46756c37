/*
 * Slides a body between two marks in an endless routine begun on start. Each round trip is waited
 * out before the next, and every leg reads the marks afresh.
 */
namespace Lumora.AI;

/// <summary>A trap that slides to and fro for ever.</summary>
internal sealed class DungeonTrapMoving : Component
{
    [Serialized] internal required PhysicsBody _trap;
    [Serialized] internal required Transform _from;
    [Serialized] internal required Transform _to;
    [Serialized] internal float _speed = 1f;

    protected override void OnStart() => StartRoutine(MoveRoutine());

    private IEnumerable<Wait> MoveRoutine()
    {
        while (true)
            yield return Wait.For(DungeonMotion.ThereAndBack(_trap, _from, _to, _speed));
    }
}
