namespace Lumora.Playtest;

/// <summary>A trigger that greets each figure with sparks and a chime.</summary>
internal sealed class Fanfare : Component
{
    [Serialized] internal required ParticleEmitter _sparks;
    [Serialized] internal required AudioSource _chime;

    public int Greetings { get; private set; }

    protected override void OnTriggerEntered(Collider other)
    {
        if (other.Source.Get<YardFigure>() is null)
            return;

        Greetings++;
        _sparks.Play();
        _chime.Play();
    }
}
