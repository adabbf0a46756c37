namespace Lumora.State;

/// <summary>The fisher level and the time that catching one kind of fish takes.</summary>
internal sealed class FishResourceDescriptor
{
    [Serialized] internal FishResourceType _type;
    [Serialized] internal int _level;
    [Serialized] internal float _catchTime = 1f;

    internal FishResourceType Type => _type;
    internal int Level => _level;
    internal float CatchTime => _catchTime;
}
