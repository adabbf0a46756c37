namespace DadidTools;

/// <summary>The sounds and haptics of controls and screens. They stay still where the services do not run.</summary>
internal static class UiFeedback
{
    public static void Play(AudioClip? clip)
    {
        // TODO(AudioService): PlaySfx(clip), if the service is bound.
    }

    /// <summary>Lowers the music meanwhile.</summary>
    public static void PlayOverMusic(AudioClip? clip)
    {
        // TODO(SoundTirelger): PlaySfx(clip, DuckType.MusicOnly), if there is a sound manager.
    }

    /// <summary>False when haptics are switched off.</summary>
    public static bool TryVibrate(HapticFeedbackType type)
    {
        // TODO(HapticService): if the service is bound and enabled, DoFeedback(type) and answer true.
        return false;
    }
}
