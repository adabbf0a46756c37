/*
 * Spawns up to five grenades, a quarter second apart, each from a random origin towards the same
 * target point.
 */
namespace Lumora.Hero;

/// <summary>A volley of grenades that land on one point from all sides.</summary>
internal sealed class StaticGrenadeSet : BaseProjectile
{
    private const int Count = 5;
    private const float Interval = 0.25f;

    protected override void Initialize(Shot shot)
    {
        base.Initialize(shot);
        StartRoutine(VolleyRoutine(shot.TargetPoint));
    }

    private IEnumerable<Wait> VolleyRoutine(Vector3 targetPoint)
    {
        // Checked before each throw, so the volley stops early once the attacker is gone.
        for (var i = 0; i < Count && _attacker.Exists(); i++)
        {
            // The attacker's height replaces the random one, so the level distance can fall below
            // 2.
            var origin = (targetPoint + Rng.OnUnitSphere() * Rng.Range(2f, 6f)) with { Y = _attacker.Transform.Position.Y };
            var direction = (targetPoint - origin).Normalized;
            Create(BulletType.GrenadeCthulhu, _attacker, _targetMask, targetPoint, origin, direction, _damage, _critical);
            yield return Wait.Seconds(Interval);
        }

        DestroyWithDelay(LifeTime);
    }
}
