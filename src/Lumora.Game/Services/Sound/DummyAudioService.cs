namespace DadidTools;

/// <summary>Keeps the two switches and plays nothing, for a game without a sound manager.</summary>
internal sealed class DummyAudioService : IAudioService
{
    public bool MuteMusic { get; set; }
    public bool MuteSfx { get; set; }

    public void PlayMusic(AudioClip? clip)
    {
    }

    public void PlaySfx(AudioClip? clip)
    {
    }

    public void StopMusic()
    {
    }
}
