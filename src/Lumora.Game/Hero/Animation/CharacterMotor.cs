/*
 * Writes straight to the body's transform; a zero direction leaves the rotation alone, as it gives
 * nothing to face.
 */
namespace Lumora.Hero;

/// <summary>Moves a character's body directly, without an agent.</summary>
internal sealed class CharacterMotor : Component
{
    [Serialized] internal required PhysicsBody _body;

    public void Move(Vector3 offset) => _body.Transform.Position += offset;

    public void Rotate(Vector3 direction)
    {
        if (direction != Vector3.Zero)
            _body.Transform.Rotation = Quaternion.LookRotation(direction);
    }
}
