/*
 * Settles the whole shot inside Initialize: one ray finds the first collider, its owner may be
 * hurt, and Destroy is called before Create returns.
 */
namespace Lumora.Hero;

/// <summary>Hits the first thing in its line at once.</summary>
internal sealed class RaycastProjectile : BaseProjectile
{
    [Serialized] internal CustomVfxType _hitVfx = CustomVfxType.None;
    [Serialized] internal CustomVfxType _spawnVfx = CustomVfxType.None;

    protected override void Initialize(Shot shot)
    {
        base.Initialize(shot);
        if (Physics.Raycast(new Ray(shot.Origin, shot.Direction), out var hit, layerMask: ObjectLayerMask.ProjectileTarget))
        {
            // The mask is not consulted here; only the attacker's own Id is spared.
            if (hit.Collider.Source.Get<CharacterHealth>() is { } victim && victim.Id != _attacker.Id)
                Hurt(victim);
            CustomVfx.TryCreate(_hitVfx, hit.Point, Quaternion.LookRotation(hit.Normal));
            CustomVfx.TryCreate(_spawnVfx, shot.Origin, Transform.Rotation);
        }

        Destroy();
    }
}
