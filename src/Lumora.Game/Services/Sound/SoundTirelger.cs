/*
 * Holds the manager's shared core: finding the instance, loading the mixer, and the volumes and
 * mutes that the music and effects parts play under. Levels from 0 to 1 are stored in the mixer as
 * decibels, with GetLevel and SetLevel converting each way. The cached volumes remember what was
 * asked for while a mute holds the mixer at silence.
 */
namespace Lumora.Services;

/// <summary>The sound manager: all music and effects go through it and its mixer.</summary>
internal sealed partial class SoundTirelger : Component
{
    public const string MixerName = "AudioMixer";
    public const string MasterVolumeName = "MasterVolume";
    public const string BgmVolumeName = "BgmVolume";
    public const string SfxVolumeName = "SfxVolume";
    public const string MusicGroupPath = "Master/BGM/MusicAdd";
    public const string SfxGroupPath = "Master/SFX/Effects";
    public const string SfxDuckMusicGroupPath = "Master/SFX/FadeBgm";
    public const string SfxDuckAllGroupPath = "Master/SFX/FadeAll";

    private const float SilenceDb = -80f;
    private const float RangeDb = 100f;

    private static SoundTirelger? _instance;

    [Serialized] internal AudioMixer? _mixer;
    [Serialized] internal required AudioListener _listener;

    private bool _muteMusic;
    private bool _muteSfx;
    /// <summary>
    /// Both caches start at 0.8, which is 0 dB, so unmuting before any volume was set leaves the
    /// sound unchanged.
    /// </summary>
    private float _cachedBgmVolume = 0.8f;
    private float _cachedSfxVolume = 0.8f;

    static SoundTirelger() => Statics.OnReset(() => _instance = null);

    /// <summary>
    /// Searches the scenes again whenever there is no usable cached instance, so it can be null and
    /// callers must check.
    /// </summary>
    public static SoundTirelger? Instance => _instance = _instance.OrNull() ?? Scenes.Find<SoundTirelger>();

    /// <summary>
    /// Loaded on first use; a load that gives null is tried again at the next access.
    /// </summary>
    public AudioMixer? Mixer => _mixer ??= Assets.Load<AudioMixer>(MixerName);
    public AudioListener Listener => _listener;
    public AudioGroup? MusicGroup => Mixer?.FindGroup(MusicGroupPath);
    public AudioGroup? SfxGroup => Mixer?.FindGroup(SfxGroupPath);
    public AudioGroup? SfxDuckMusicGroup => Mixer?.FindGroup(SfxDuckMusicGroupPath);
    public AudioGroup? SfxDuckAllGroup => Mixer?.FindGroup(SfxDuckAllGroupPath);

    /// <summary>Like the other volumes: 0 is silence, 0.8 leaves the sound as it is, 1 adds 20 dB.</summary>
    public float MasterVolume
    {
        get => GetLevel(MasterVolumeName);
        set => SetLevel(MasterVolumeName, value);
    }

    public float BgmVolume
    {
        get => GetLevel(BgmVolumeName);
        set
        {
            // While muted the value is only remembered, and the getter goes on reading the mixer's
            // silent level.
            _cachedBgmVolume = value;
            if (!_muteMusic)
                SetLevel(BgmVolumeName, value);
        }
    }

    public float SfxVolume
    {
        get => GetLevel(SfxVolumeName);
        set
        {
            _cachedSfxVolume = value;
            if (!_muteSfx)
                SetLevel(SfxVolumeName, value);
        }
    }

    /// <summary>A muted playlist stays on its track.</summary>
    public bool MuteMusic
    {
        get => _muteMusic;
        set
        {
            _muteMusic = value;
            // Clearing PlayingMusic stops OnFrame from advancing a playlist, and unmuting sets it
            // again.
            _mode = value ? _mode & ~PlayMode.PlayingMusic : _mode | PlayMode.PlayingMusic;
            SetLevel(BgmVolumeName, value ? 0f : _cachedBgmVolume);
        }
    }

    public bool MuteSfx
    {
        get => _muteSfx;
        set
        {
            _muteSfx = value;
            SetLevel(SfxVolumeName, value ? 0f : _cachedSfxVolume);
        }
    }

    public static AudioClip? GetClip(string path) => Assets.Load<AudioClip>(path);

    protected override void OnCreate()
    {
        if (Mixer is null)
            Log.Warning("Can't find AudioMixer in the project!");
        // Only a root object is kept by itself; a child shares the fate of its parent.
        if (Transform.Parent is null)
            SceneObject.KeepAcrossLoads();
    }

    /// <summary>
    /// The inverse of SetLevel: 0 dB gives 80 / 100 = 0.8. With no mixer or no such parameter it
    /// reads 0.
    /// </summary>
    private float GetLevel(string parameter) => ((Mixer?.GetDb(parameter) ?? SilenceDb) - SilenceDb) / RangeDb;

    /// <summary>
    /// Linear in decibels: 0.5 becomes -30 dB, and anything above 1 is clamped to 20 dB.
    /// </summary>
    private void SetLevel(string parameter, float level) => Mixer?.SetDb(parameter, MathX.Clamp01(level) * RangeDb + SilenceDb);
}
