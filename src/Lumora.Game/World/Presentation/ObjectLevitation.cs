/*
 * The position is computed afresh each frame from the one saved at creation, so offsets do not add
 * up.
 */
namespace Lumora.World;

/// <summary>Bobs its object about the place where it started.</summary>
internal sealed class ObjectLevitation : Component
{
    [Serialized] internal float _amplitude = 1f;
    [Serialized] internal float _speed = 1f;

    private Vector3 _initialPosition;

    protected override void OnCreate() => _initialPosition = Transform.LocalPosition;

    /// <summary>
    /// An amplitude of 1 swings from 1 below the start to 1 above.
    /// </summary>
    protected override void OnFrame() =>
        Transform.LocalPosition = _initialPosition + Vector3.Up * (MathF.Sin(Time.SinceLevelLoad * _speed) * _amplitude);
}
