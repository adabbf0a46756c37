/*
 * Moves the projectile along a quadratic curve from origin to target and turns it as it goes.
 * Initialize must come first: it works out the control point and directions that Lerp only reads.
 */
namespace Lumora.Hero;

/// <summary>Throws the visible grenade in an arc.</summary>
internal sealed class BallisticGrenadeView : StaticGrenadeView
{
    [Serialized] internal required Transform _projectile;

    private Vector3 _position;
    private Vector3 _targetPosition;
    private Vector3 _center;
    private Vector3 _positionToCenter;
    private Vector3 _centerToTargetPosition;
    private Vector3 _positionToTargetPosition;

    public override void Initialize(float angle, Vector3 origin, Vector3 targetPoint)
    {
        (_position, _targetPosition) = (origin, targetPoint);
        // At 60 degrees over 10 units this is about 8.66, and on level ground the curve itself
        // peaks at half that, 4.33.
        var rise = MathF.Tan(angle * MathX.DegToRad) * Vector3.Distance(origin, targetPoint) * 0.5f;
        _center = (origin + targetPoint) / 2f + Vector3.Up * rise;
        _positionToCenter = (_center - origin).Normalized;
        _centerToTargetPosition = (targetPoint - _center).Normalized;
        _positionToTargetPosition = (targetPoint - origin).Normalized;
    }

    public override void Lerp(float t)
    {
        var forward = _positionToCenter.SlerpTo(_positionToTargetPosition, t)
            .SlerpTo(_positionToTargetPosition.SlerpTo(_centerToTargetPosition, t), t);
        // A zero vector gives nothing to face, so the last facing stays.
        if (forward != Vector3.Zero)
            _projectile.Forward = forward;
        _projectile.Position = _position.LerpTo(_center, t).LerpTo(_center.LerpTo(_targetPosition, t), t);
    }
}
