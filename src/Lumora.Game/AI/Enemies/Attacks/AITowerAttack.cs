/*
 * Replaces the base turn with one that swings the turret and tilts its barrel through the whole
 * wind-up, after which the inherited routine strikes or shoots as usual.
 */
namespace Lumora.AI;

/// <summary>A turret's shot. The turret is modelled with its back to the target.</summary>
internal sealed class AITowerAttack : AIDefaultAttack
{
    [Serialized] internal required Transform _tower;
    [Serialized] internal required Transform _barrel;
    [Serialized] internal float _maxBarrelAngle = 30f;

    protected override IEnumerable<Wait> WaitForStartAttack(float time)
    {
        if (CurrentTarget is null)
            yield break;

        // Keeps a start time of 0 from dividing by zero.
        time = MathF.Max(time, float.Epsilon);
        var (barrel, forward) = (_barrel.LocalRotation, _tower.Forward);
        for (var t = 0f; t < 1f;)
        {
            t += Time.Delta / time;
            if (CurrentTarget.Exists())
            {
                var away = _tower.Position - CurrentTarget.Transform.Position;
                // The angle between the flat and the true direction is the tilt: 0 for a target
                // level with the tower, and held at _maxBarrelAngle for a steeper one.
                var tilt = MathF.Min(away.Flat.AngleTo(away), _maxBarrelAngle);
                _barrel.LocalRotation = barrel.SlerpTo(Quaternion.AngleAxis(-tilt, Vector3.Right), t);
                _tower.Forward = forward.SlerpTo(away.Flat.Normalized, t);
            }

            yield return Wait.Frame;
        }
    }

    protected override void Aim(float time) { }
}
