/*
 * Turns Destroy into a fade: the body and the emitter stop, and the base's Destroy runs only once
 * the last particle has died. While that routine runs, triggers are ignored, so a spent shot hits
 * nobody.
 */
namespace Lumora.Hero;

/// <summary>A projectile made of particles, which die away before it returns to the pool.</summary>
internal sealed class ParticleProjectile : Projectile
{
    [Serialized] internal required ParticleEmitter _particleSystem;

    private Routine? _fading;

    private bool IsSpent => _fading is { IsRunning: true };

    public override void Destroy()
    {
        // An inactive object cannot run the fade, so it goes at once.
        if (!SceneObject.IsActive)
            base.Destroy();
        else if (!IsSpent)
            _fading = StartRoutine(FadeRoutine());
    }

    protected override void OnTriggerEntered(Collider other)
    {
        if (!IsSpent)
            base.OnTriggerEntered(other);
    }

    protected override void OnTriggerStayed(Collider other)
    {
        if (!IsSpent)
            base.OnTriggerStayed(other);
    }

    private IEnumerable<Wait> FadeRoutine()
    {
        StopBody();
        _particleSystem.Stop();
        yield return Wait.While(() => _particleSystem.IsAlive());
        base.Destroy();
    }
}
