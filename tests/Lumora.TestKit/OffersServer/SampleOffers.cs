using System.Text.Json.Nodes;

namespace Lumora.TestKit;

/// <summary>
/// Offers in the offers server's form, as a designer would publish them: every kind of loot, both kinds of offer, and
/// titles whose English texts the game has.
/// </summary>
public static class SampleOffers
{
    /// <summary>A pack of gems, coins and a guaranteed and a various item, over in <paramref name="lasts"/>.</summary>
    public static JsonObject ExplorerPack(DateTime now, TimeSpan lasts, int priority = 20, int color = 0) => Offer(
        "offer-explorer", $"offer-explorer_{Unix(now)}", now + lasts, priority, offerType: 1, "offerexplorer",
        new JsonObject
        {
            ["Resources"] = Resources(("Gold", 30), ("Money", 500), ("Ticket", 3)),
            ["GuaranteedEquipment"] = new JsonArray(Item("frost_sword", "Rare")),
            ["VariousEquipment"] = new JsonArray(Item("venom_axe", "Epic")),
        },
        new JsonObject
        {
            ["Color"] = color,
            ["LocalizationKey"] = "remote_offer_explorer_key",
            ["LocalizationKey2"] = "remote_offer_explorer_2_key",
            ["IconData"] = new JsonObject { ["Index"] = 1, ["Options"] = new JsonArray(1, 2) },
        });

    /// <summary>A pile of crafting shards that runs out soon.</summary>
    public static JsonObject ShardsPack(DateTime now, TimeSpan lasts, int priority = 10, int color = 2) => Offer(
        "offer-shards", $"offer-shards_{Unix(now)}", now + lasts, priority, offerType: 1, "offershards",
        new JsonObject { ["Resources"] = Resources(("GlyphCommon", 10), ("RuneShield", 10), ("OrbsShards", 5)) },
        new JsonObject { ["Color"] = color, ["OpenOnReceive"] = false, ["LocalizationKey"] = "remote_offer_shards_key" });

    /// <summary>An offer that is shown once, and gone when its window closes.</summary>
    public static JsonObject OneTimeChest(DateTime now, int color = 3) => Offer(
        "offer-once", $"offer-once_{Unix(now)}", null, 30, offerType: 2, "offeronce",
        new JsonObject { ["Resources"] = Resources(("Emerald", 5), ("Ruby", 5), ("Sapphire", 5), ("Money", 1000)) },
        new JsonObject { ["Color"] = color });

    public static JsonObject Offer(
        string id, string uniqueId, DateTime? expireAt, int priority, int offerType, string productId, JsonObject loot,
        JsonObject customData) => new()
        {
            ["id"] = id,
            ["uniqueId"] = uniqueId,
            ["expireAt"] = expireAt is { } end ? Unix(end) : null,
            ["priority"] = priority,
            ["offerType"] = offerType,
            ["version"] = 1,
            ["productId"] = productId,
            ["discountProductId"] = productId + "_full",
            ["discountValue"] = "-60%",
            ["extra"] = $"{{\"campaign\":\"{id}\"}}",
            ["loot"] = loot,
            ["customData"] = customData,
        };

    public static long Unix(DateTime time) => (long)(time.ToUniversalTime() - DateTime.UnixEpoch).TotalSeconds;

    private static JsonArray Resources(params (string Type, int Amount)[] resources) =>
        [.. resources.Select(resource => new JsonObject { ["ResourceType"] = resource.Type, ["Amount"] = resource.Amount })];

    private static JsonObject Item(string id, string rarity) => new() { ["EquipmentId"] = id, ["Rarity"] = rarity };
}
