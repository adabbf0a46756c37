namespace Lumora.State;

/// <summary>Something a resource chest may hold, rolled on its own.</summary>
internal sealed class ResourceChestSpawnPreset : BaseSpawnChance
{
    [Serialized] internal ResourceType _type;
    [Serialized] internal int _minValue;
    [Serialized] internal int _maxValue;

    internal ResourceType Type => _type;
    internal int MinValue => _minValue;
    internal int MaxValue => _maxValue;

    internal int GetAmount() => Rng.Range(_minValue, _maxValue + 1);
}
