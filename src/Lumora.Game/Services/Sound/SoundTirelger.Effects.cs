/*
 * Plays effects through one of three sources, chosen by how much other sound should duck, once
 * TryPassLimiter has let the clip through. Voice skips the limiter and uses the same source as
 * MusicOnly effects, so StopSfx silences voice too.
 */
namespace Lumora.Services;

// Effects and voice, and the limiter that keeps one effect from piling up.
internal sealed partial class SoundTirelger
{
    [Serialized] internal required AudioSource _sfxSource;
    [Serialized] internal required AudioSource _duckBgmSource;
    [Serialized] internal required AudioSource _duckAllSource;
    [Serialized] internal int _maxSameSoundsCount = 3;

    private readonly Dictionary<string, RecentPlays> _limitedSfxTimings = [];

    public enum DuckType
    {
        None = 0,
        MusicOnly = 1,
        AllSources = 2,
    }

    public void PlaySfx(AudioClip? clip, DuckType duck = DuckType.None)
    {
        if (clip is null || !TryPassLimiter(clip))
            return;

        var source = duck switch
        {
            DuckType.MusicOnly => _duckBgmSource,
            DuckType.AllSources => _duckAllSource,
            _ => _sfxSource,
        };
        source.PlayOneShot(clip);
    }

    public void PlaySfx(string path, DuckType duck = DuckType.None) => PlaySfx(GetClip(path), duck);

    public void StopSfx()
    {
        _sfxSource.Stop();
        _duckBgmSource.Stop();
        _duckAllSource.Stop();
    }

    public void PlayVoice(AudioClip? clip, float delay = 0f)
    {
        _duckBgmSource.Clip = clip;
        _duckBgmSource.Play(delay);
    }

    public void PlayVoice(string path) => PlayVoice(GetClip(path));

    public void StopVoice() => _duckBgmSource.Stop();

    /// <summary>One play more than the limit passes unchecked; after that, each needs an earlier one to have finished.</summary>
    private bool TryPassLimiter(AudioClip clip)
    {
        // Keyed by name, so clips that share a name share one limit.
        if (!_limitedSfxTimings.TryGetValue(clip.Name, out var plays))
            _limitedSfxTimings[clip.Name] = plays = new RecentPlays();

        if (plays.Times.Count <= _maxSameSoundsCount)
        {
            plays.Times.Add(Time.Now);
            return true;
        }

        // The slot holds the earliest play in the rotation. For a 2 second clip last played there
        // at 10.0, a request at 11.5 is refused and leaves no record, while one at 12.0 passes and
        // overwrites the slot.
        if (Time.Now - plays.Times[plays.Slot] < clip.Length)
            return false;

        plays.Times[plays.Slot] = Time.Now;
        // With a limit of 3 the slot runs 0, 1, 2, 0.
        plays.Slot = plays.Slot + 1 < _maxSameSoundsCount ? plays.Slot + 1 : 0;
        return true;
    }

    private sealed class RecentPlays
    {
        public List<float> Times { get; } = [];
        public int Slot { get; set; }
    }
}
