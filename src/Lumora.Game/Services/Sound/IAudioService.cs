namespace DadidTools;

/// <summary>What the toolkit needs of a game's sound.</summary>
internal interface IAudioService
{
    bool MuteMusic { get; set; }
    bool MuteSfx { get; set; }

    void PlayMusic(AudioClip? clip);

    void PlaySfx(AudioClip? clip);

    void StopMusic();
}
