namespace Lumora.Content;

/// <summary>Sounds the strokes of a workshop's animation, for a hero who stands near.</summary>
internal sealed class WorksSounds : Component
{
    [Serialized] internal required AudioSource _source;

    /// <summary>Goes on the object whose animator sends the events.</summary>
    public static void AddTo(SceneObject animated, AudioClip stroke) => animated.Add(new WorksSounds
    {
        _source = animated.Add(new AudioSource
        {
            Clip = stroke,
            Group = SoundRig.SfxGroup,
            Spatial = 1f,
            MaxDistance = 13f,
        }),
    });

    public void Stroke()
    {
        _source.Pitch = Rng.Range(0.95f, 1.05f);
        _source.PlayOneShot(_source.Clip);
    }

    public void Finish() => _source.PlayOneShot(Sfx.BatchDone);
}
