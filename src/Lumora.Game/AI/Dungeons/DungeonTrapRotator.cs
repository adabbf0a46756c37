/*
 * Turns the object each frame by _speed times the frame's time about a local axis, and normalizes
 * the result so that rounding errors don't build up.
 */
namespace Lumora.AI;

/// <summary>Spins its object, in degrees a second.</summary>
internal sealed class DungeonTrapRotator : Component
{
    [Serialized] internal Vector3 _localAxis = Vector3.Up;
    [Serialized] internal float _speed = 1f;

    protected override void OnFrame() =>
        Transform.LocalRotation =
            Quaternion.Normalize(Transform.LocalRotation * Quaternion.AngleAxis(_speed * Time.Delta, _localAxis));
}
