/*
 * Forwards each call to whichever SoundTirelger is current, looked up anew every time, and keeps
 * no state. Without a manager the mutes read false, and setting them or playing does nothing.
 */
namespace DadidTools;

/// <summary>The sound manager as the toolkit's audio service.</summary>
internal sealed class ZizedFunctionSoundTirelger : IAudioService
{
    public bool MuteMusic
    {
        get => SoundTirelger.Instance is { MuteMusic: true };
        set => SoundTirelger.Instance?.MuteMusic = value;
    }

    public bool MuteSfx
    {
        get => SoundTirelger.Instance is { MuteSfx: true };
        set => SoundTirelger.Instance?.MuteSfx = value;
    }

    public void PlayMusic(AudioClip? clip) => SoundTirelger.Instance?.PlayMusic(clip);

    public void PlaySfx(AudioClip? clip) => SoundTirelger.Instance?.PlaySfx(clip);

    public void StopMusic() => SoundTirelger.Instance?.StopMusic();
}
