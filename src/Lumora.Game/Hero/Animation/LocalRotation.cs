/*
 * Advances an angle by speed and frame time, wrapping at 360, so 350 plus 20 gives 10, and
 * overwrites the local rotation.
 */
namespace Lumora.Hero;

/// <summary>Spins its object at a steady speed.</summary>
internal sealed class LocalRotation : Component
{
    [Serialized] internal Vector3 _axis = Vector3.Forward;
    [Serialized] internal float _speed;
    [Serialized] internal float _angle;

    protected override void OnFrame()
    {
        _angle = MathX.Repeat(_angle + _speed * Time.Delta, 360f);
        Transform.LocalRotation = Quaternion.AngleAxis(_angle, _axis);
    }
}
