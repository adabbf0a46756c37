/*
 * Spreads landing points over the ability's radius and drops one projectile on each, in random
 * order, across the ability's time. Initialize fits the effect to the radius and starts the
 * routine, which fires, waits, hides the effect and then destroys the attack itself.
 */
namespace Lumora.Hero;

/// <summary>Projectiles that fall one by one all over a circle.</summary>
internal sealed class BulletRainAbilityAttack : AbilityAttack
{
    private const float SeedAngle = MathF.Tau / 7.4860682f;

    [Serialized] internal BulletType _bulletType;
    [Serialized] internal string _targetMask = "";

    /// <summary>Where a projectile starts, seen from where it lands.</summary>
    [Serialized] internal Vector3 _sourcePosition = Vector3.Up * 20f;

    [Serialized] internal Vfx? _vfx;
    [Serialized] internal float _vfxDefaultRadius = 1f;
    [Serialized] internal bool _downscaleOnDeactivate;
    [Serialized] internal float _vfxHideDelay = 2f;

    /// <summary>Points that fill a disc like the seeds of a sunflower, the last of them on its rim.</summary>
    public static List<Vector3> Sunflower(int count, float radius)
    {
        var onRim = MathF.Round(2f * MathF.Sqrt(count));
        var points = new List<Vector3>();
        for (var k = 1; k <= count; k++)
        {
            // The outer points get the full radius and the inner ones grow with the square root of
            // their number. For 16 points, onRim is 8: points 9 to 16 lie on the rim, and point 8
            // at sqrt(7.5 / 11.5), about 0.81 of the radius.
            var share = k > count - onRim ? 1f : MathF.Sqrt(k - 0.5f) / MathF.Sqrt(count - (onRim + 1f) / 2f);
            var (sin, cos) = MathF.SinCos(k * SeedAngle);
            points.Add(new Vector3(cos, 0f, sin) * (share * radius));
        }

        return points;
    }

    protected override void Initialize(AbilityAttackType type)
    {
        base.Initialize(type);
        _vfx?.FitRadius(GetRadius(), _vfxDefaultRadius);
        StartRoutine(RainRoutine());
    }

    private IEnumerable<Wait> RainRoutine()
    {
        _vfx?.Play();
        // Ten projectiles in two seconds fall 0.2 seconds apart.
        var step = GetTime() / GetCount();
        var points = Sunflower(GetCount(), GetRadius());
        while (points.Count > 0)
        {
            var index = Rng.Range(0, points.Count);
            // The position is read for each shot, so the circle follows an attack that moves with
            // its launcher.
            var target = Transform.Position + points[index];
            points.RemoveAt(index);
            Fire(_bulletType, _targetMask, target, target + _sourcePosition, -_sourcePosition.Normalized);
            yield return Wait.Seconds(step);
        }

        yield return Wait.Seconds(_vfxHideDelay);

        _vfx?.Stop();
        if (_vfx is not null && _downscaleOnDeactivate)
            yield return Wait.For(_vfx.DownscaleRoutine());
        // Comes last, after the effect has had its time to stop and shrink.
        Destroy();
    }
}
