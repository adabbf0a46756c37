using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The trade port's ships and what their orders pay.</summary>
internal sealed class TradePortSettings
{
    [Serialized] internal List<TradePortShipDescriptor> _shipSettings = [];
    [Serialized, JsonIgnore] internal List<TradePortShipContentDescriptor> _shipContentSettings = [];
    [Serialized, JsonIgnore] internal List<ResourceSet> _rewardAmounts = []; // what the port orders, with the pay per unit
    [Serialized] internal int _reduceWaitingTimeValue; // seconds that one ad takes off a voyage
    [Serialized] internal int _reduceWaitingTimeCooldown;

    internal List<ResourceSet> PortRewardAmounts => _rewardAmounts;
    internal int ReduceWaitingTimeValue => _reduceWaitingTimeValue;
    internal int ReduceWaitingTimeCooldown => _reduceWaitingTimeCooldown;

    internal List<TradePortShipDescriptor> GetShipSettings() => _shipSettings;
    internal TradePortShipDescriptor? GetShipSettings(string? id) => _shipSettings.FindBy(id, ship => ship._id);
    internal Sprite? GetTradeShipIcon(string? id) => _shipContentSettings.FindBy(id, ship => ship._id)?.ShipIcon;
    internal int GetPortRewardAmount(ResourceType type) => _rewardAmounts.FindBy(type, reward => reward._type)?._count ?? 1;
}
