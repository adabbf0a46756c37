using System.Runtime.CompilerServices;

namespace Lumora.Content;

/// <summary>A recipe for a <see cref="Vfx"/>, named after the field that holds it. Its first emitter is the main one.</summary>
internal sealed class Effect(Func<ParticleEmitter[]> emitters, AudioClip? sound = null, [CallerMemberName] string name = "")
{
    public string Name => name;

    /// <summary>The same effect with another sound, or with none.</summary>
    public Effect WithSound(AudioClip? clip) => new(emitters, clip, name);

    /// <summary>Makes an object that waits for <see cref="Vfx.Play"/>, or that plays whenever it is shown.</summary>
    public Vfx Spawn(SceneObject? parent = null, Vector3 position = default, float scale = 1f, bool playWhenEnabled = false)
    {
        var made = emitters();
        var root = new SceneObject(name, parent?.Transform);
        (root.Transform.LocalPosition, root.Transform.LocalScale) = (position, new Vector3(scale));
        root.Add(made[0]);
        foreach (var emitter in made[1..])
            root.AddChild("Particles").Add(emitter);

        var source = sound is null ? null : root.Add(new AudioSource { Clip = sound, Group = SoundRig.SfxGroup });
        return root.Add(new Vfx { _particleSystem = made[0], _audioSource = source, _playWhenEnabled = playWhenEnabled });
    }
}
