using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>One trade ship: its order, its upgrades and its voyage, whose clock is the departure and whose interval its length.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class TradePortShipContainer : ResourceMineContainer
{
    [JsonProperty("_currentOrder")] public ResourceType CurrentOrder { get; set; } = ResourceType.None;

    /// <summary>Until when the wait for the ship cannot be shortened again.</summary>
    [JsonProperty("_reduceWaitingTimeCooldown")] public DateTime ReduceWaitingTimeCooldown { get; set; } = SavedTime.Never;
    [JsonProperty("_capacity")] public UpgradeLevelContainer Capacity { get; } = new();
    [JsonProperty("_speed")] public UpgradeLevelContainer Speed { get; } = new();

    /// <summary>
    /// Whether the ship has left with the paid order. Absent in older games, where a full receiver tells; a capacity bought
    /// while the ship is away makes that receiver no longer full, and the voyage would be skipped and the order paid twice.
    /// </summary>
    [JsonProperty("_sailed")] public bool? Sailed { get; set; }
}
