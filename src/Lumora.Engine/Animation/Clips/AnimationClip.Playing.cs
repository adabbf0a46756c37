namespace Lumora.Engine;

// The curves are sampled into tables when the clip is first played, so playing costs the same however they were written.
public sealed partial class AnimationClip
{
    private const int MinFrames = 30;

    private readonly List<(float Phase, string Method)> _events = [];
    private Vector4[]? _frames;
    private int _lastFrame;

    /// <summary>The parts that it moves or drives, for checking a clip against a body.</summary>
    public IEnumerable<string> Parts =>
        Channels.Select(channel => channel.Part).Concat(Drivers.Select(driver => driver.Part)).Distinct();

    public IReadOnlyList<(float Phase, string Method)> Events => _events;

    internal List<(string Part, Action<SceneObject, float> Apply)> Drivers { get; } = [];

    internal IEnumerable<Channel> Channels => _curves.Keys;

    internal ChannelTable OwnTable => field ??= new ChannelTable([this]);

    internal override IEnumerable<AnimationClip> Clips => [this];

    internal override IEnumerable<string> Parameters => [];

    internal override void Collect(Animator animator, float weight, List<(AnimationClip Clip, float Weight)> shares) =>
        shares.Add((this, weight));

    /// <summary>Where in the clip a playback stands that has run for this many lengths.</summary>
    internal float Wrap(double progress) => (float)(Loops ? progress - Math.Floor(progress) : Math.Clamp(progress, 0.0, 1.0));

    /// <summary>The values of all channels in the frames on either side of a phase, and how far between them it lies.</summary>
    internal float FramesAround(float phase, out ReadOnlySpan<Vector4> before, out ReadOnlySpan<Vector4> after)
    {
        var frames = _frames ??= Bake();
        var (position, width) = (phase * _lastFrame, _curves.Count);
        var frame = Math.Min((int)position, _lastFrame - 1);
        before = frames.AsSpan(frame * width, width);
        after = frames.AsSpan((frame + 1) * width, width);
        return position - frame;
    }

    /// <summary>Adds the events that lie after one progress, up to and with another.</summary>
    internal void CollectEvents(double from, double to, AnimationPlayer player)
    {
        foreach (var (phase, method) in _events)
        {
            var round = Loops ? Math.Max(Math.Floor(to + Time.Tolerance - phase), 0.0) : 0.0;
            if (round + phase > from + Time.Tolerance && round + phase <= to + Time.Tolerance)
                player.AddDueEvent(method);
        }
    }

    private Vector4[] Bake()
    {
        _lastFrame = Math.Max(MathX.CeilToInt(Length * Time.TicksPerSecond), MinFrames);
        var width = _curves.Count;
        var frames = new Vector4[(_lastFrame + 1) * width];
        for (var i = 0; i < frames.Length; i++)
        {
            var (channel, curve) = _curves.GetAt(i % width);
            var value = curve((float)(i / width) / _lastFrame);
            frames[i] = channel.Kind == Channel.Aspect.Rotation ? Quaternion.Euler(value).AsVector4() : new Vector4(value, 0f);
        }

        return frames;
    }

    private void RequireUnplayed()
    {
        if (_frames is not null || this == Empty)
            throw new InvalidOperationException($"{this} is in use and can no longer be changed.");
    }
}
