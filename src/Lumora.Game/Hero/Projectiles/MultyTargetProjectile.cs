/*
 * Hits one target, then relaunches itself from where it is towards the next in its list, until
 * none is left. SetTargets has to follow Create, whose Initialize empties the list.
 */
namespace Lumora.Hero;

/// <summary>Hops through a list of targets. It needs <see cref="Projectile._multyDamage"/> to outlive the first.</summary>
internal sealed class MultyTargetProjectile : Projectile
{
    private readonly List<CharacterHealth> _targets = [];

    /// <summary>
    /// Ignores _autodestroy, so a hop that reaches nobody still ends.
    /// </summary>
    protected override bool Expires => true;

    public void SetTargets(IEnumerable<CharacterHealth> targets)
    {
        _targets.Clear();
        _targets.AddRange(targets);
    }

    protected override void Initialize(Shot shot)
    {
        _targets.Clear();
        base.Initialize(shot);
    }

    protected override void HitAndDestroy(CharacterHealth? target, bool force)
    {
        if (target.Exists())
            _targets.Remove(target);
        _targets.RemoveAll(waiting => !waiting.Exists());

        var isLast = !target.Exists() || _targets.Count == 0;
        base.HitAndDestroy(target, isLast);
        if (isLast || !SceneObject.IsActive)
            return;

        var (next, origin) = (_targets[0], Transform.Position);
        var point = next.AimPoint;
        // Goes to the base, as the override here would empty the list. Later hops are not
        // critical, and each restarts the expiry.
        base.Initialize(new Shot(_attacker, next, next.Id, point, origin, (point - origin).Normalized, _damage, false, _debuf));
    }
}
