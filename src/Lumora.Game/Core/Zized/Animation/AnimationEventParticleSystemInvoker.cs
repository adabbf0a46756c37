namespace Zized.AnimatorStateMachine;

/// <summary>Plays particles at a clip's "InvokeParticleSystem" event.</summary>
internal sealed class AnimationEventParticleSystemInvoker : Component
{
    [Serialized] internal ParticleEmitter? _particleSystem;

    public void InvokeParticleSystem()
    {
        if (_particleSystem.Exists())
            _particleSystem.Play();
    }
}
