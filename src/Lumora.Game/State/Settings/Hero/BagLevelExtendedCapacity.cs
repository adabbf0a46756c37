namespace Lumora.State;

/// <summary>The room that each further backpack adds, from a count of backpacks taken on.</summary>
internal sealed class BagLevelExtendedCapacity
{
    [Serialized] internal int _level;
    [Serialized] internal int _capacity;

    internal int Level => _level;
    internal int Capacity => _capacity;
}
