using Newtonsoft.Json;

namespace Lumora.Offers;

/// <summary>What an offer gives. Its various items are settled against the inventory before the offer is shown.</summary>
internal sealed class RemoteOfferLoot
{
    public List<OfferResourceReward>? Resources { get; set; }
    public List<OfferEquipmentReward>? GuaranteedEquipment { get; set; }
    public List<OfferEquipmentReward>? VariousEquipment { get; set; }

    /// <summary>The items as they will be given, once settled.</summary>
    [JsonIgnore] public List<OfferEquipmentReward> EquipmentRewards { get; } = [];

    [JsonIgnore]
    public bool IsEquipmentReady =>
        EquipmentRewards.Count == (GuaranteedEquipment?.Count ?? 0) + (VariousEquipment?.Count ?? 0);
}
