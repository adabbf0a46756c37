using Newtonsoft.Json.Linq;

namespace Lumora.Offers;

/// <summary>The game's offer: what the offers server's "loot" gives, and how its "customData" shows it.</summary>
internal sealed class RemoteOffer : ZavidoOffer<RemoteOfferLoot, RemoteOfferData>
{
    // An offer without loot gives nothing, rather than failing wherever its loot is read.
    public RemoteOffer(JObject rawData) : base(rawData) => base.Loot ??= new RemoteOfferLoot();

    public new RemoteOfferLoot Loot => base.Loot!;

    public static IOffer Create(JObject rawData) => new RemoteOffer(rawData);

    /// <summary>The items first, then the resources, each in the order of the loot.</summary>
    public List<IReward> CreateRewards() =>
    [
        .. Loot.EquipmentRewards.Select(item => new EquipmentReward(new EquipmentItem(item.EquipmentId, item.Rarity, level: 1))),
        .. (Loot.Resources ?? []).Select(resource => new ResourceReward(null, resource.ResourceType, resource.Amount)),
    ];
}
