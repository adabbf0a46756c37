/*
 * Pairs an equipment id with its rarity, set together by the constructor or separately through the
 * properties.
 */
namespace Lumora.Offers;

/// <summary>An item in an offer's loot.</summary>
internal sealed class OfferEquipmentReward
{
    public OfferEquipmentReward()
    {
    }

    public OfferEquipmentReward(string equipmentId, ItemRarity rarity) => (EquipmentId, Rarity) = (equipmentId, rarity);

    public string EquipmentId { get; set; } = "";
    public ItemRarity Rarity { get; set; }
}
