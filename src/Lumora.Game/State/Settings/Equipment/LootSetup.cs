namespace Lumora.State;

/// <summary>A loot table: fixed entries, and candidates for one lucky extra.</summary>
internal sealed class LootSetup
{
    [Serialized] internal List<LootData> _resources = [];
    [Serialized] internal List<OddsLootData> _resourcesQueue = [];

    internal bool IsLootExists => _resources.Count > 0 || _resourcesQueue.Count > 0;
    internal List<ResourceType> LuckyResources => _resourcesQueue.ConvertAll(loot => loot._resource);

    internal IReadOnlyList<LootData> GetLootData() => DrawLucky() is { } lucky ? [lucky, .. _resources] : [.. _resources];

    private OddsLootData? DrawLucky()
    {
        // A player's very first drawing is always lucky.
        if (_resourcesQueue.Count > 0 && GameSaveData.NullableInstance is { IsBonusLootCollected: false } save)
        {
            save.IsBonusLootCollected = true;
            return _resourcesQueue[0];
        }

        return _resourcesQueue.Find(loot => Rng.Value() <= loot._chance);
    }
}
