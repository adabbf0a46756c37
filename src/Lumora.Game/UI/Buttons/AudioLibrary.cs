namespace DadidTools;

/// <summary>The sounds that controls and screens make unless they have their own.</summary>
internal sealed class AudioLibrary : Asset
{
    public const string ResourcePath = "AudioLibrary";

    [Serialized] internal AudioClip? _defaultButtonClick;
    [Serialized] internal AudioClip? _defaultToggleClick;
    [Serialized] internal AudioClip? _defaultScreenOpening;

    private static AudioLibrary? _instance;

    static AudioLibrary() => Statics.OnReset(() => _instance = null);

    /// <summary>A silent one when the content has none.</summary>
    public static AudioLibrary Instance => _instance ??= Assets.Load<AudioLibrary>(ResourcePath) ?? new AudioLibrary();

    public AudioClip? DefaultButtonClick => _defaultButtonClick;

    public AudioClip? DefaultToggleClick => _defaultToggleClick;

    public AudioClip? DefaultScreenOpening => _defaultScreenOpening;
}
