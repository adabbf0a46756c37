using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;

namespace Lumora.Offers;

/// <summary>The game's offer: what the offers server's "loot" gives, and how its "customData" shows it.</summary>
internal sealed partial class RemoteOffer : ZavidoOffer<RemoteOfferLoot, RemoteOfferData>
{
    // An offer without loot gives nothing, rather than failing wherever its loot is read.
    public RemoteOffer(JObject rawData) : base(rawData) => base.Loot ??= new RemoteOfferLoot();

    public new RemoteOfferLoot Loot => base.Loot!;

    /// <summary>The offer, if the game can give what it holds; otherwise an error that says what is wrong with it.</summary>
    /// <exception cref="InvalidDataException">The offer gives what the game lacks, too much, or nothing for a price.</exception>
    public static IOffer Create(JObject rawData)
    {
        var offer = new RemoteOffer(rawData);
        if (offer.FindProblem() is { } problem)
            throw new InvalidDataException(problem);
        return offer;
    }

    /// <summary>The items first, then the resources, each in the order of the loot.</summary>
    public List<IReward> CreateRewards() =>
    [
        .. Loot.EquipmentRewards.Select(item => new EquipmentReward(new EquipmentItem(item.EquipmentId, item.Rarity, level: 1))),
        .. (Loot.Resources ?? []).Select(resource => new ResourceReward(null, resource.ResourceType, resource.Amount)),
    ];

    /// <summary>A sale is shown as a share off the full price, as "-60%".</summary>
    [GeneratedRegex(@"^-(100|[1-9][0-9]?)%$")]
    private static partial Regex Discount();

    /// <summary>What the server can get wrong: nobody checks its offers but the game.</summary>
    private string? FindProblem()
    {
        var settings = GameSettings.Instance;
        foreach (var resource in Loot.Resources ?? [])
        {
            var (type, amount) = (resource.ResourceType, resource.Amount);
            if (type is ResourceType.None or ResourceType.Count || !Enum.IsDefined(type))
                return $"it gives the unknown resource {type}.";
            if (amount <= 0 || amount > settings.RemoteOffers.LootLimit(type))
                return $"it gives {amount} {type}, where one offer may give 1 to {settings.RemoteOffers.LootLimit(type)}.";
        }

        var items = (Loot.GuaranteedEquipment ?? []).Concat(Loot.VariousEquipment ?? []);
        if (items.FirstOrDefault(item => settings.GetEquipmentDescriptor(item.EquipmentId) is null || !Enum.IsDefined(item.Rarity))
            is { } unknown)
            return $"it gives the unknown item '{unknown.EquipmentId}' ({unknown.Rarity}).";

        if (string.IsNullOrWhiteSpace(ProductId))
            return "it has no product to be taken with.";
        return DiscountValue is null || Discount().IsMatch(DiscountValue)
            ? null
            : $"its sale \"{DiscountValue}\" is no share off the full price.";
    }
}
