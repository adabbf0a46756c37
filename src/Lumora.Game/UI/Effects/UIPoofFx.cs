namespace Lumora.UI;

/// <summary>A burst of particles out of an element.</summary>
internal sealed class UIPoofFx : Component
{
    [Serialized] internal required ParticleEmitter _particleSystem;
    [Serialized] internal int _defaultParticlesCount = 15;

    /// <param name="particlesCount">Less than one for the usual number.</param>
    public void Play(int particlesCount = 0) =>
        _particleSystem.Emit(particlesCount < 1 ? _defaultParticlesCount : particlesCount);
}
