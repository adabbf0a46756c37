/*
 * Starts an emitter and an audio source together, either of which may be missing. The emitter's
 * own stop event is passed on as ParticleStopped, and Stop hangs its one-time callback on that
 * event. ApplyVelocityFrom moves the whole transform by a tween that carries this component as its
 * id, by which OnDestroy finds and ends it.
 */
namespace Lumora.Core;

/// <summary>A particle effect and its sound, played together.</summary>
internal sealed class Vfx : Component
{
    [Serialized] internal ParticleEmitter? _particleSystem;
    [Serialized] internal bool _playWhenEnabled;
    [Serialized] internal List<AudioClip> _customClips = [];
    [Serialized] internal AudioSource? _audioSource;

    public event Action? ParticleStopped;

    public ParticleEmitter? MainSystem => _particleSystem;

    public void Play()
    {
        if (_particleSystem.Exists())
        {
            _particleSystem.Clear();
            _particleSystem.Play();
        }

        if (!_audioSource.Exists())
            return;

        // With no custom clips the source keeps the clip it already has.
        if (_customClips.Count > 0)
            _audioSource.Clip = _customClips.GetRandom();
        _audioSource.Play();
    }

    /// <summary>Ends the emission. The callback runs once, when the last particle has died.</summary>
    public void Stop(Action? callback = null)
    {
        if (!_particleSystem.Exists())
            return;

        _particleSystem.Stop();
        if (callback is not null)
            ParticleStopped += RunOnce;

        void RunOnce()
        {
            // Unsubscribes before the call, so that the handler is gone even if the callback
            // throws or leads to another stop.
            ParticleStopped -= RunOnce;
            callback();
        }
    }

    public void SetStartedColorRecurcively(Color color)
    {
        if (!_particleSystem.Exists())
            return;

        foreach (var emitter in _particleSystem.SceneObject.GetAllInChildren<ParticleEmitter>(includeInactive: true))
            emitter.StartColor = color;
    }

    /// <summary>Carries the effect on at the body's speed for as long as its particles live.</summary>
    public void ApplyVelocityFrom(PhysicsBody? body)
    {
        if (!body.Exists() || !_particleSystem.Exists())
            return;

        // The longest lifetime sets both distance and duration, so the speed stays the body's:
        // velocity 3 and lifetime 2 give 6 units in 2 seconds. The velocity is read once.
        var lifetime = _particleSystem.Lifetime.Max;
        Transform.TweenPosition(Transform.Position + body.Velocity * lifetime, lifetime).WithId(this);
    }

    /// <summary>
    /// Hooks the emitter present at creation; one assigned later would not raise ParticleStopped.
    /// </summary>
    protected override void OnCreate() => _particleSystem?.Stopped += () => ParticleStopped?.Invoke();

    protected override void OnEnable()
    {
        if (_playWhenEnabled)
            Play();
    }

    protected override void OnDestroy() => Tween.KillAll(this);
}
