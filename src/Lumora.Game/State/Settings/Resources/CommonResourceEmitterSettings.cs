namespace Lumora.State;

/// <summary>What all resource sources share.</summary>
internal sealed class CommonResourceEmitterSettings
{
    [Serialized] internal float _maxCollectorDistance = 2f;
    [Serialized] internal float _minCollectorDistance = 0.5f; // this close, a collector may face any way
    [Serialized] internal float _goldenResourceChance = 0.05f;

    internal float MaxCollectorDistance => _maxCollectorDistance;
    internal float MinCollectorDistance => _minCollectorDistance;
    internal float GoldenResourceChance => _goldenResourceChance;
}
