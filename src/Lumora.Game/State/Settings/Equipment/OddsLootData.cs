namespace Lumora.State;

/// <summary>Loot that takes luck.</summary>
internal sealed class OddsLootData : LootData
{
    [Serialized] internal float _chance; // 0 to 1

    internal float Chance => _chance;
}
