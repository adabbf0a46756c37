namespace Lumora.Engine;

/// <summary>
/// Movement of named parts, relative to their rest pose so that one clip fits bodies of any proportions. A part is the first
/// descendant of that name, a path, or "" for the player's own object; parts that a body lacks are skipped. Times are phases
/// from 0 to 1. Several calls for one part add up. A looping clip runs from its last key round to its first.
/// </summary>
/// <example>
/// <code>
/// new AnimationClip("Chop", 0.7f)
///     .RotateX("ArmR", (0f, 0f), (0.5f, -160f), (0.65f, -40f, Ease.InCubic), (1f, 0f))
///     .Scale("Body", (0.6f, 1f), (0.7f, 1.1f, 0.9f, 1.1f), (1f, 1f))
///     .Event(0.65f, "InvokeEvent");
/// </code>
/// </example>
public sealed partial class AnimationClip : Motion
{
    private readonly OrderedDictionary<Channel, Func<float, Vector3>> _curves = [];

    public AnimationClip(string name, float seconds, bool loop = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(seconds);
        (Name, Length, Loops) = (name, seconds, loop);
    }

    /// <summary>Moves nothing: the rest pose in the first layer, and whatever lies below in the others.</summary>
    public static AnimationClip Empty { get; } = new("Empty", 1f);

    public float Length { get; }
    public override bool Loops { get; }

    /// <summary>By Euler angles, as any function of the phase.</summary>
    public AnimationClip Rotate(string part, Func<float, Vector3> angles) => Add(new(part, Channel.Aspect.Rotation), angles);

    public AnimationClip Rotate(string part, params PoseKey[] keys) => Rotate(part, Through(keys, Vector3.One));

    public AnimationClip RotateX(string part, params PoseKey[] keys) => Rotate(part, Through(keys, Vector3.UnitX));

    public AnimationClip RotateY(string part, params PoseKey[] keys) => Rotate(part, Through(keys, Vector3.UnitY));

    public AnimationClip RotateZ(string part, params PoseKey[] keys) => Rotate(part, Through(keys, Vector3.UnitZ));

    /// <summary>Keeps a part turned for the whole clip.</summary>
    public AnimationClip Hold(string part, float x = 0f, float y = 0f, float z = 0f) => Rotate(part, _ => new Vector3(x, y, z));

    /// <summary>Rocks a part by up to these angles each way. An offset of 0.5 gives the opposite limb.</summary>
    public AnimationClip Swing(string part, float x = 0f, float y = 0f, float z = 0f, float offset = 0f, int cycles = 1) =>
        Rotate(part, phase => new Vector3(x, y, z) * Wave(phase, offset, cycles));

    /// <summary>Turns a part steadily through these angles.</summary>
    public AnimationClip Spin(string part, float x = 0f, float y = 0f, float z = 0f) =>
        Rotate(part, phase => new Vector3(x, y, z) * phase);

    /// <summary>By an offset in the parent's space, as any function of the phase.</summary>
    public AnimationClip Move(string part, Func<float, Vector3> offset) => Add(new(part, Channel.Aspect.Position), offset);

    public AnimationClip Move(string part, params PoseKey[] keys) => Move(part, Through(keys, Vector3.One));

    public AnimationClip MoveX(string part, params PoseKey[] keys) => Move(part, Through(keys, Vector3.UnitX));

    public AnimationClip MoveY(string part, params PoseKey[] keys) => Move(part, Through(keys, Vector3.UnitY));

    public AnimationClip MoveZ(string part, params PoseKey[] keys) => Move(part, Through(keys, Vector3.UnitZ));

    /// <summary>Lifts a part by up to this height and sets it down again.</summary>
    public AnimationClip Bob(string part, float height, float offset = 0f, int cycles = 1) =>
        Move(part, phase => Vector3.Up * height * (0.5f + 0.5f * Wave(phase, offset - 0.25f, cycles)));

    /// <summary>By factors, as any function of the phase.</summary>
    public AnimationClip Scale(string part, Func<float, Vector3> factors) => Add(new(part, Channel.Aspect.Scale), factors);

    public AnimationClip Scale(string part, params PoseKey[] keys) => Scale(part, Through(keys, Vector3.One));

    /// <summary>Stretches and squashes a part by up to this fraction of its height, keeping its volume.</summary>
    public AnimationClip Squash(string part, float amount, float offset = 0f, int cycles = 1) =>
        Scale(part, phase => Vector3.One + new Vector3(-0.5f, 1f, -0.5f) * amount * Wave(phase, offset, cycles));

    /// <summary>
    /// Feeds a number to a component of a part. It does not fade: of clips that are mixed, the strongest has its say.
    /// </summary>
    public AnimationClip Drive<T>(string part, Action<T, float> set, params PoseKey[] keys) where T : class
    {
        var curve = Through(keys, Vector3.One);
        return Drive(part, (target, phase) =>
        {
            if (target.Get<T>() is { } component)
                set(component, curve(phase).X);
        });
    }

    /// <summary>Keeps a part active between two phases, both included, and inactive for the rest of the clip.</summary>
    public AnimationClip Show(string part, float from = 0f, float until = 1f) =>
        Drive(part, (target, phase) => target.SetActive(phase >= from && phase <= until));

    public AnimationClip Hide(string part) => Drive(part, (target, _) => target.SetActive(false));

    /// <summary>
    /// Calls the method of this name, which takes nothing, on each component of the player's object that has one.
    /// </summary>
    public AnimationClip Event(float phase, string method)
    {
        RequireUnplayed();
        _events.Add((MathX.Clamp01(phase), method));
        _events.Sort((a, b) => a.Phase.CompareTo(b.Phase));
        return this;
    }

    /// <summary>Adds all that another clip does, stretched to this clip's length.</summary>
    public AnimationClip Include(AnimationClip other)
    {
        foreach (var (channel, curve) in other._curves)
            Add(channel, curve);
        foreach (var (part, apply) in other.Drivers)
            Drive(part, apply);
        foreach (var (phase, method) in other._events)
            Event(phase, method);
        return this;
    }

    private static float Wave(float phase, float offset, int cycles) => MathF.Sin(MathF.Tau * (phase * cycles + offset));

    private AnimationClip Add(Channel channel, Func<float, Vector3> curve)
    {
        RequireUnplayed();
        _curves[channel] = !_curves.TryGetValue(channel, out var earlier) ? curve
            : channel.Kind == Channel.Aspect.Scale ? phase => earlier(phase) * curve(phase)
            : phase => earlier(phase) + curve(phase);
        return this;
    }

    private AnimationClip Drive(string part, Action<SceneObject, float> apply)
    {
        RequireUnplayed();
        Drivers.Add((part, apply));
        return this;
    }

    private Func<float, Vector3> Through(PoseKey[] given, Vector3 axes)
    {
        ArgumentOutOfRangeException.ThrowIfZero(given.Length);
        PoseKey[] keys = [.. given.OrderBy(key => key.Phase)];
        if (Loops)
            keys = [keys[^1] with { Phase = keys[^1].Phase - 1f }, .. keys, keys[0] with { Phase = keys[0].Phase + 1f }];

        return phase =>
        {
            var next = Math.Min(1, keys.Length - 1);
            while (next < keys.Length - 1 && (keys[next].Phase < phase || keys[next].Phase == keys[next - 1].Phase))
                next++;

            var (from, to) = (keys[Math.Max(next - 1, 0)], keys[next]);
            return axes * Vector3.Lerp(from.Value, to.Value, to.Ease.Evaluate(MathX.InverseLerp(from.Phase, to.Phase, phase)));
        };
    }
}
