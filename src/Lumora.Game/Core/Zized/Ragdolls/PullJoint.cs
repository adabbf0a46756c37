/*
 * Moves the pulled object in OnFrame by linear interpolation, while Sync covers the whole distance
 * at once.
 */
namespace Zized;

/// <summary>Draws another object towards itself, by a share of the remaining distance each frame.</summary>
internal sealed class PullJoint : Component
{
    public const float MinSpeed = 0.01f;
    public const float MaxSpeed = 1f;

    /// <summary>
    /// Within this distance OnFrame leaves the object where it is, as the shrinking steps would
    /// otherwise go on.
    /// </summary>
    private const float CloseEnough = 0.01f;

    [Serialized] internal Transform? _pulledObject;
    [Serialized] internal float _speed = MinSpeed;

    public Transform? PulledObject { get => _pulledObject; set => _pulledObject = value; }

    /// <summary>
    /// At 0.5 a gap of 8 becomes 4, then 2; at 1 it closes in one frame.
    /// </summary>
    public float Speed { get => _speed; set => _speed = MathX.Clamp(value, MinSpeed, MaxSpeed); }

    public void Sync() => _pulledObject.OrNull()?.Position = Transform.Position;

    protected override void OnFrame()
    {
        if (_pulledObject.Exists() && Vector3.Distance(_pulledObject.Position, Transform.Position) >= CloseEnough)
            _pulledObject.Position = _pulledObject.Position.LerpTo(Transform.Position, _speed);
    }
}
