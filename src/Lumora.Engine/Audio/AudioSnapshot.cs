namespace Lumora.Engine;

/// <summary>Levels and filters for a mixer's groups. Groups that it does not mention are left as they were authored.</summary>
public sealed class AudioSnapshot : Asset
{
    private readonly AudioMixer _mixer;
    private readonly Dictionary<AudioGroup, AudioGroup.Setting> _settings = [];

    internal AudioSnapshot(AudioMixer mixer, string name) => (_mixer, Name) = (mixer, name);

    internal AudioGroup.Setting this[AudioGroup group] => _settings.GetValueOrDefault(group, AudioGroup.Setting.Neutral);

    /// <summary>On top of the group's own level.</summary>
    public AudioSnapshot WithVolume(AudioGroup group, float db) => With(group, this[group] with { Gain = Audio.DbToGain(db) });

    public AudioSnapshot WithLowPass(AudioGroup group, float cutoffHz) =>
        With(group, this[group] with { Cutoff = MathX.Clamp(cutoffHz, 10f, AudioGroup.OpenCutoff) });

    /// <summary>Moves the mixer here from wherever it stands, over real seconds.</summary>
    public void TransitionTo(float seconds) => _mixer.TransitionTo(this, seconds);

    private AudioSnapshot With(AudioGroup group, AudioGroup.Setting setting)
    {
        _settings[group] = setting;
        return this;
    }
}
