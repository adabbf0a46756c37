/*
 * Holds a tree of groups, fades their settings from snapshot to snapshot and sums their buffers
 * into the output. Audio drives it once the mixer has been given to Audio.Use: Advance moves the
 * fade on each update, and Render runs for each block after the voices have been rendered. Both
 * expect Audio.Gate to be held, since samples may be pulled from any thread.
 */
namespace Lumora.Engine;

/// <summary>
/// A tree of groups under "Master", with named volume parameters and snapshots. It starts in its first snapshot.
/// </summary>
public sealed class AudioMixer : Asset
{
    // Parents come before their children.
    private readonly List<AudioGroup> _groups = [];
    private readonly List<AudioSnapshot> _snapshots = [];
    private readonly Dictionary<string, AudioGroup> _parameters = [];
    private AudioSnapshot? _target;
    private float _fadeTime;
    private float _fadeLength;

    public AudioMixer(string name = "AudioMixer")
    {
        Name = name;
        _groups.Add(new AudioGroup(this, null, "Master"));
    }

    public AudioGroup Master => _groups[0];

    /// <summary>The snapshot that it is in or on its way to.</summary>
    public AudioSnapshot? Snapshot => _target ?? _snapshots.FirstOrDefault();

    /// <summary>The group at a path such as <c>Master/SFX/Effects</c>, made along with any missing parents.</summary>
    public AudioGroup AddGroup(string path)
    {
        // Ends the recursion below. For "Master/SFX/Effects" in a new mixer the calls go down to
        // "Master", which exists; then SFX and Effects are added in that order, so a parent
        // precedes its children in the list.
        if (FindGroup(path) is { } existing)
            return existing;

        var slash = path.LastIndexOf('/');
        if (slash < 0)
            throw new ArgumentException($"A group's path starts at '{Master.Path}', not at '{path}'.", nameof(path));

        var group = new AudioGroup(this, AddGroup(path[..slash]), path[(slash + 1)..]);
        lock (Audio.Gate)
            _groups.Add(group);
        return group;
    }

    public AudioSnapshot AddSnapshot(string name)
    {
        _snapshots.Add(new AudioSnapshot(this, name));
        return _snapshots[^1];
    }

    public void ExposeVolume(string parameter, AudioGroup group) => _parameters.Add(parameter, group);

    public AudioGroup? FindGroup(string path) => _groups.Find(group => group.Path == path);

    public AudioSnapshot? FindSnapshot(string name) => _snapshots.Find(snapshot => snapshot.Name == name);

    /// <summary>False for a parameter that is not exposed.</summary>
    public bool SetDb(string parameter, float db)
    {
        if (!_parameters.TryGetValue(parameter, out var group))
            return false;

        // Audio resets only the mixers it knows, so without this the level set here would outlast
        // a reset.
        Audio.Use(this);
        lock (Audio.Gate)
            group.ExposedDb = db;
        return true;
    }

    public float? GetDb(string parameter) =>
        _parameters.TryGetValue(parameter, out var group) ? group.ExposedDb ?? group.VolumeDb : null;

    internal void TransitionTo(AudioSnapshot snapshot, float seconds)
    {
        Audio.Use(this);
        lock (Audio.Gate)
        {
            // Starting from the present blend keeps a fade that interrupts another from jumping.
            foreach (var group in _groups)
                group.FadeFrom = group.Current;
            (_target, _fadeTime, _fadeLength) = (snapshot, 0f, seconds);
            Advance(0f);
        }
    }

    internal void Advance(float seconds)
    {
        _fadeTime = MathF.Min(_fadeTime + seconds, _fadeLength);
        if ((_target ?? (_snapshots is [var first, ..] ? first : null)) is not { } snapshot)
            return;

        // Half a second into a two-second fade, t is 0.25. A length of zero gives 1, which applies
        // the snapshot at once; that is also how a mixer without a transition takes on its first
        // snapshot.
        foreach (var group in _groups)
            group.Current = group.FadeFrom.BlendTo(snapshot[group], _fadeLength > 0f ? _fadeTime / _fadeLength : 1f);
    }

    internal void Render(Span<float> output)
    {
        // Backwards, so that children have added to their parent's buffer before the parent
        // filters, passes on and empties it.
        for (var i = _groups.Count - 1; i >= 0; i--)
            _groups[i].Render(_groups[i].Parent is { } parent ? parent.Buffer.AsSpan(0, output.Length) : output);
    }

    internal void Reset()
    {
        (_target, _fadeTime, _fadeLength) = (null, 0f, 0f);
        _groups.ForEach(group => group.Reset());
    }
}
