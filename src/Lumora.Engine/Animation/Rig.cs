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
            _slots[index].Value = channel.Neutral;
        }
    }

    public static Transform? Find(Transform root, string part) => part == "" ? root : root.Find(part) ?? FindBelow(root, part);

    public void Mix(AnimationClip clip, float phase, float weight)
    {
        var between = clip.FramesAround(phase, out var before, out var after);
        var slots = _table.SlotsOf(clip);
        for (var i = 0; i < slots.Length; i++)
        {
            ref var slot = ref _slots[slots[i]];
            slot.Add(Vector4.Lerp(before[i], after[i], between), weight);
        }
    }

    /// <summary>
    /// Lays what has been mixed over the pose so far, which shows through wherever the weights fall short of 1.
    /// </summary>
    public void CloseLayer()
    {
        foreach (ref var slot in _slots.AsSpan())
        {
            if (slot.Weight == 0f)
                continue;

            slot.Add(slot.Value, MathF.Max(1f - slot.Weight, 0f));
            slot.Value = slot.Kind == Channel.Aspect.Rotation ? Vector4.Normalize(slot.Sum) : slot.Sum;
            (slot.Sum, slot.Weight) = (Vector4.Zero, 0f);
        }
    }

    /// <summary>Writes the pose and begins the next one from rest.</summary>
    public void Write()
    {
        foreach (ref var slot in _slots.AsSpan())
        {
            if (slot.Part is { IsDestroyed: false } part)
            {
                switch (slot.Kind)
                {
                    case Channel.Aspect.Rotation:
                        part.LocalRotation = slot.Rest.AsQuaternion() * slot.Value.AsQuaternion();
                        break;
                    case Channel.Aspect.Position:
                        part.LocalPosition = (slot.Rest + slot.Value).AsVector3();
                        break;
                    case Channel.Aspect.Scale:
                        part.LocalScale = (slot.Rest * slot.Value).AsVector3();
                        break;
                }
            }

            slot.Value = Channel.NeutralOf(slot.Kind);
        }
    }

    public void Drive(AnimationClip clip, float phase)
    {
        foreach (var (name, apply) in clip.Drivers)
        {
            if (PartNamed(name) is { IsDestroyed: false } part)
                apply(part.SceneObject, phase);
        }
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

    // Each crowd member poses all of its slots every tick: one cache line each, so what follows from the kind is not kept.
    private struct Slot
    {
        public Transform? Part;
        public Channel.Aspect Kind;
        public float Weight;
        public Vector4 Rest;
        public Vector4 Sum;
        public Vector4 Value;

        public void Add(Vector4 value, float weight)
        {
            // A quaternion and its negative are one rotation; summed with unlike signs they would cancel.
            var isFlipped = Kind == Channel.Aspect.Rotation && Vector4.Dot(Sum, value) < 0f;
            Sum += value * (isFlipped ? -weight : weight);
            Weight += weight;
        }
    }
}
