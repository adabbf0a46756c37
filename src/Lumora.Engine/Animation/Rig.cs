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

    // A pose is planned at each update, and mixed and written only when one of its parts is next read or written: with no
    // screen nothing may read a crowd's parts from one tick to the next, and they then stay out of the cache. The plan
    // keeps what the mix takes from the player, so that a parameter set after the update shows only at the next one.
    private Step[] _plan = new Step[4];
    private int _planned;
    private bool _isPending;

    // Two players that pose one part write in the order in which they update, as they are asked to.
    private bool _isEager;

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
            if (part is null || part.Poser == this)
                continue;

            if (part.Poser is { } other)
            {
                other.Settle();
                (other._isEager, _isEager) = (true, true);
            }

            part.Poser = this;
        }
    }

    public static Transform? Find(Transform root, string part) => part == "" ? root : root.Find(part) ?? FindBelow(root, part);

    /// <summary>Begins a pose from rest, in place of one planned before that nothing has read.</summary>
    public void Begin() => _planned = 0;

    public void Mix(AnimationClip clip, float phase, float weight) => Plan(new Step(clip, phase, weight));

    /// <summary>
    /// Lays what has been mixed over the pose so far, which shows through wherever the weights fall short of 1.
    /// </summary>
    public void CloseLayer() => Plan(default);

    /// <summary>Writes the pose when a part is next read.</summary>
    public void Write()
    {
        if (_isEager)
        {
            _isPending = true;
            Settle();
            return;
        }

        if (_isPending)
            return;

        // Stale parts are resolved afresh, and so ask for the pose first.
        _isPending = true;
        foreach (var slot in _slots)
        {
            if (slot.Part is { IsGone: false } part)
                part.AwaitPose();
        }
    }

    /// <summary>Returns the parts to rest at once, whatever was planned.</summary>
    public void Rest()
    {
        (_planned, _isPending) = (0, false);
        WriteNow();
    }

    /// <summary>Mixes and writes the planned pose, if it is not written yet.</summary>
    public void Settle()
    {
        if (_isPending)
            WritePlanned();
    }

    /// <summary>Leaves the parts to whichever player binds them next.</summary>
    public void Release()
    {
        foreach (var slot in _slots)
        {
            if (slot.Part?.Poser == this)
                slot.Part.Poser = null;
        }
    }

    private void WritePlanned()
    {
        _isPending = false;
        for (var i = 0; i < _planned; i++)
        {
            if (_plan[i] is { Clip: { } clip } step)
                MixNow(clip, step.Phase, step.Weight);
            else
                CloseLayerNow();
        }

        WriteNow();
    }

    private void Plan(in Step step)
    {
        if (_planned == _plan.Length)
            Array.Resize(ref _plan, _planned * 2);
        _plan[_planned++] = step;
    }

    private void MixNow(AnimationClip clip, float phase, float weight)
    {
        var between = clip.FramesAround(phase, out var before, out var after);
        var (slots, sums) = (_table.SlotsOf(clip), BeginSums());
        for (var i = 0; i < slots.Length; i++)
            sums[slots[i]].Add(Vector4.Lerp(before[i], after[i], between), weight);
    }

    private void CloseLayerNow()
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

    private void WriteNow()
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

    // Each body that is seen reads all of its slots every tick: two to a cache line.
    private struct Slot
    {
        public Transform? Part;
        public Channel.Aspect Kind;
        public Vector4 Rest;
    }

    /// <summary>A clip's share in the pose, or without a clip the close of a layer.</summary>
    private readonly record struct Step(AnimationClip? Clip, float Phase, float Weight);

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
