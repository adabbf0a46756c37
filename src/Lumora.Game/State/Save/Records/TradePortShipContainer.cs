using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>One trade ship: its order and its upgrades.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class TradePortShipContainer
{
    [JsonProperty("_currentOrder")] public ResourceType CurrentOrder { get; set; } = ResourceType.None;

    /// <summary>Until when the wait for the ship cannot be shortened again.</summary>
    [JsonProperty("_reduceWaitingTimeCooldown")] public DateTime ReduceWaitingTimeCooldown { get; set; } = SavedTime.Never;
    [JsonProperty("_capacity")] public UpgradeLevelContainer Capacity { get; } = new();
    [JsonProperty("_speed")] public UpgradeLevelContainer Speed { get; } = new();
}
