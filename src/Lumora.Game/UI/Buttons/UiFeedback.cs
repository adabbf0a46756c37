namespace DadidTools;

/// <summary>The sounds and haptics of controls and screens. They stay still where the services do not run.</summary>
internal static class UiFeedback
{
    public static void Play(AudioClip? clip) =>
        ServiceNullableSingleton<IAudioService>.Instance?.PlaySfx(clip);

    /// <summary>Lowers the music meanwhile.</summary>
    public static void PlayOverMusic(AudioClip? clip) =>
        SoundTirelger.Instance?.PlaySfx(clip, SoundTirelger.DuckType.MusicOnly);

    /// <summary>False when haptics are switched off.</summary>
    public static bool TryVibrate(HapticFeedbackType type)
    {
        if (ServiceNullableSingleton<IHapticService>.Instance is { IsEnabled: true } haptics)
        {
            haptics.DoFeedback(type);
            return true;
        }

        return false;
    }
}
