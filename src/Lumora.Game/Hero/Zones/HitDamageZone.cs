/*
 * Hits the targets inside when it switches on and, if allowed, those who enter while it stays on.
 * Both ways lead to Hit, which passes over targets outside the cone before it deals damage and
 * shows the effect.
 */
namespace Lumora.Hero;

/// <summary>Hurts once: those inside when it is activated, and those who enter while it is.</summary>
internal sealed class HitDamageZone : BaseDamageZone
{
    [Serialized] internal float _damage = 10f;
    [Serialized] internal bool _active;
    [Serialized] internal bool _playFeedback;
    [Serialized] internal bool _damageOnEnter = true;

    /// <summary>Below 180, half the cone in front of the attacker, which it then needs.</summary>
    [Serialized] internal float _angle = 180f;

    [Serialized] internal int _maxTargetCount = int.MaxValue;
    [Serialized] internal CustomVfxType _hitVfx = CustomVfxType.None;

    public override float Damage { get => _damage; set => _damage = value; }

    public override void Activate(bool active)
    {
        base.Activate(active);
        // The base has already handled the visual. Only a change from off to on strikes those
        // inside, so a second Activate(true) hurts nobody.
        if (active == _active)
            return;

        _active = active;
        if (!active)
            return;

        // Copied, because a hit can remove its target from the list during the loop.
        foreach (var target in Targets.Take(_maxTargetCount).ToArray())
            Hit(target);
    }

    protected override void OnBeginInteraction(CharacterHealth target)
    {
        if (_active && _damageOnEnter)
            Hit(target);
    }

    /// <summary>
    /// With an angle of 45, a target 30 degrees to either side is hit and one at 60 is not. Below
    /// 180, a missing attacker means no hit.
    /// </summary>
    private bool IsInCone(Vector3 point) => _angle >= 180f
        || (_attacker.Exists() && (point - _attacker.Transform.Position).Flat.AngleTo(_attacker.Transform.Forward) < _angle);

    private void Hit(CharacterHealth target)
    {
        // Read before the damage, so the effect appears where the target stood even if the hit
        // removes it.
        var position = target.Transform.Position;
        if (!IsInCone(position))
            return;

        target.TakeDamage(Attacker, Damage, debuf: Debuf);
        CustomVfx.TryCreate(_hitVfx, position);
        if (_playFeedback)
            FeedbacksLibrary.Instance.TrapHit?.Play();
    }
}
