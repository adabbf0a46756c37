namespace Lumora.State;

/// <summary>How much of a resource one drop holds, both bounds included.</summary>
internal sealed class ResourceSpawnAmount
{
    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal int _minValue;
    [Serialized] internal int _maxValue;

    internal ResourceType ResourceType => _resourceType;
    internal int MinValue => _minValue;
    internal int MaxValue => _maxValue;

    internal int GetAmount() => Rng.Range(_minValue, _maxValue + 1);
}
