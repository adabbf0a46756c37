/*
 * Shows a warning along several lines, then fires three volleys of six projectiles, one second
 * apart, and rests for what is left of the period.
 */
namespace Lumora.AI;

/// <summary>Three rings of projectiles along the lines of a star.</summary>
internal sealed class EvilMageBossAttack : AIDefaultAttack
{
    public const int Rays = 6;

    private const int Volleys = 3;
    private const float VolleyInterval = 1f;
    private const float WarningTime = 0.5f;

    [Serialized] internal required BaseAimMultyLine _aimMultyLine;

    public override IEnumerable<Wait> AttackRoutine(float period)
    {
        if (CurrentTarget.Exists())
        {
            yield return Wait.For(WindUp(_aimMultyLine.BeginAttack(WarningTime)));
            var yaw = Transform.EulerAngles.Y;
            for (var volley = 0; volley < Volleys; volley++)
            {
                // Six rays give steps of 60 degrees from the facing, the same in each volley
                // because yaw is read once.
                for (var ray = Rays; ray > 0; ray--)
                    Fire((yaw + ray * 360f / Rays) * MathX.DegToRad);

                period -= VolleyInterval;
                yield return Wait.Seconds(VolleyInterval);
            }
        }

        // A period of 5 leaves 2 seconds after the volleys; without a target the whole period is
        // waited.
        yield return Wait.Seconds(MathF.Max(0f, period));
    }

    protected override void CancelWindUp()
    {
        base.CancelWindUp();
        // The base hides only its own single line.
        _aimMultyLine._aimLines.ForEach(line => line.Enable(false));
    }

    private void Fire(float angle)
    {
        if (!CurrentTarget.Exists())
            return;

        // An angle of 0 points along +Z and 90 degrees along +X.
        var direction = new Vector3(MathF.Sin(angle), 0f, MathF.Cos(angle));
        BaseProjectile.Create(Descriptor.BulletType, Attacker.Health, CurrentTarget, Muzzle, direction, GetDamage(), false, null);
    }
}
