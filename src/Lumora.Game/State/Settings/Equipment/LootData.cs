namespace Lumora.State;

/// <summary>A resource with a range of amounts.</summary>
internal class LootData
{
    [Serialized] internal ResourceType _resource;
    [Serialized] internal MinMaxInt _count;

    internal ResourceType Resource => _resource;
    internal MinMaxInt Count => _count;

    internal int RandomCount => _count.RandomBetween;
}
