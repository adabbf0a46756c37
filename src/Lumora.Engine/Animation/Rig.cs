namespace Lumora.Engine;

/// <summary>
/// One body's parts bound to a table of channels. Clips are mixed into a layer, layers into a pose, and that is written.
/// </summary>
internal sealed class Rig
{
    private readonly Transform _root;
    private readonly ChannelTable _table;
    private readonly Slot[] _slots;
    private readonly Dictionary<string, Transform?> _parts = [];

    // What a pose sums up lasts only from its first mix to its write, and one body is posed at a time, so all bodies share
    // one row of sums: a crowd's bodies then keep half the memory each, and pose from a row that stays in the cache.
    private static Sums[] _sums = [];
    private static Rig? _summing;

    static Rig() => Statics.OnReset(() => _summing = null);

    public Rig(Transform root, ChannelTable table, Dictionary<Transform, RestPose> restPoses)
    {
        (_root, _table) = (root, table);
        _slots = new Slot[table.Channels.Length];
        foreach (var (index, channel) in table.Channels.Index())
        {
            var (part, rest) = (PartNamed(channel.Part), default(RestPose));
            if (part is not null && !restPoses.TryGetValue(part, out rest))
                restPoses[part] = rest = new RestPose(part.LocalPosition, part.LocalRotation, part.LocalScale);
            _slots[index] = new Slot { Part = part, Kind = channel.Kind, Rest = rest[channel.Kind] };
        }
    }

    public static Transform? Find(Transform root, string part) => part == "" ? root : root.Find(part) ?? FindBelow(root, part);

    public void Mix(AnimationClip clip, float phase, float weight)
    {
        var between = clip.FramesAround(phase, out var before, out var after);
        var (slots, sums) = (_table.SlotsOf(clip), BeginSums());
        for (var i = 0; i < slots.Length; i++)
            sums[slots[i]].Add(Vector4.Lerp(before[i], after[i], between), weight);
    }

    /// <summary>
    /// Lays what has been mixed over the pose so far, which shows through wherever the weights fall short of 1.
    /// </summary>
    public void CloseLayer()
    {
        var sums = BeginSums();
        for (var i = 0; i < _slots.Length; i++)
        {
            ref var sum = ref sums[i];
            if (sum.Weight == 0f)
                continue;

            sum.Add(sum.Value, MathF.Max(1f - sum.Weight, 0f));
            sum.Value = sum.Kind == Channel.Aspect.Rotation ? Vector4.Normalize(sum.Sum) : sum.Sum;
            (sum.Sum, sum.Weight) = (Vector4.Zero, 0f);
        }
    }

    /// <summary>Writes the pose and begins the next one from rest.</summary>
    public void Write()
    {
        var (slots, sums) = (_slots, BeginSums());
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref slots[i];
            var value = sums[i].Value;
            if (slot.Part is { IsGone: false } part)
            {
                switch (slot.Kind)
                {
                    case Channel.Aspect.Rotation:
                        part.LocalRotation = slot.Rest.AsQuaternion() * value.AsQuaternion();
                        break;
                    case Channel.Aspect.Position:
                        part.LocalPosition = (slot.Rest + value).AsVector3();
                        break;
                    case Channel.Aspect.Scale:
                        part.LocalScale = (slot.Rest * value).AsVector3();
                        break;
                }
            }
        }

        _summing = null;
    }

    public void Drive(AnimationClip clip, float phase)
    {
        foreach (var (name, apply) in clip.Drivers)
        {
            if (PartNamed(name) is { IsDestroyed: false } part)
                apply(part.SceneObject, phase);
        }
    }

    /// <summary>
    /// The shared sums, begun from rest for this body unless it is the one being posed: a pose cut short by a failure
    /// leaves nothing behind for another body.
    /// </summary>
    private Sums[] BeginSums()
    {
        if (_summing == this)
            return _sums;

        if (_sums.Length < _slots.Length)
            _sums = new Sums[_slots.Length];
        var (slots, sums) = (_slots, _sums);
        for (var i = 0; i < slots.Length; i++)
            sums[i] = new Sums { Kind = slots[i].Kind, Value = Channel.NeutralOf(slots[i].Kind) };
        _summing = this;
        return sums;
    }

    private static Transform? FindBelow(Transform parent, string name)
    {
        foreach (var child in parent.ChildList)
        {
            if ((child.SceneObject.Name == name ? child : FindBelow(child, name)) is { } found)
                return found;
        }

        return null;
    }

    private Transform? PartNamed(string name) => _parts.TryGetValue(name, out var part) ? part : _parts[name] = Find(_root, name);

    public readonly record struct RestPose(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public Vector4 this[Channel.Aspect aspect] => aspect switch
        {
            Channel.Aspect.Rotation => Rotation.AsVector4(),
            Channel.Aspect.Position => Position.AsVector4(),
            _ => Scale.AsVector4(),
        };
    }

    // Each crowd member reads all of its slots every tick: two to a cache line.
    private struct Slot
    {
        public Transform? Part;
        public Channel.Aspect Kind;
        public Vector4 Rest;
    }

    private struct Sums
    {
        public Vector4 Sum;
        public Vector4 Value;
        public float Weight;
        public Channel.Aspect Kind;

        public void Add(Vector4 value, float weight)
        {
            // A quaternion and its negative are one rotation; summed with unlike signs they would cancel.
            var isFlipped = Kind == Channel.Aspect.Rotation && Vector4.Dot(Sum, value) < 0f;
            Sum += value * (isFlipped ? -weight : weight);
            Weight += weight;
        }
    }
}
