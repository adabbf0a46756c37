/*
 * Sends dungeon, raid, boss, sphere and trader events to Zavido, and echoes the dungeon ones to
 * EditorDebug. Dungeon methods other than DungeonFailed share TrackDungeon, which asks the saved
 * game for a context, while raid and boss outcomes forward a context string that the caller has
 * already built. These methods keep no state of their own, so none of them depends on another
 * having been called first.
 */
namespace Lumora.Services;

// Dungeons, raids and the traders of the arena's hub.
internal static partial class AnalyticsHelper
{
    public static void DungeonStarted(string name, int totalEnemies)
    {
        // Nobody has been killed and no time has passed yet, so both go in as 0 and the context is
        // built by the same call as for the later dungeon events.
        TrackDungeon("dungeon_started", name, totalEnemies, 0, 0);
        EditorDebug.Log($"Dungeon [{name}] started! Total enemies: {totalEnemies}");
    }

    public static void DungeonLeaved(string name, int total, int killed, int seconds)
    {
        TrackDungeon("dungeon_leave", name, total, killed, seconds);
        EditorDebug.Log($"Dungeon [{name}] leaved! {Tally(total, killed, seconds)}");
    }

    public static void DungeonRevive(string name, int total, int killed, int seconds)
    {
        TrackDungeon("dungeon_revive", name, total, killed, seconds);
        EditorDebug.Log($"Revive was used in [{name}]! {Tally(total, killed, seconds)}");
    }

    public static void DungeonCompleted(string name, int total, int killed, int seconds)
    {
        TrackDungeon("dungeon_completed", name, total, killed, seconds);
        EditorDebug.Log($"Dungeon [{name}] completed! {Tally(total, killed, seconds)}");
    }

    public static void DungeonItemsRestored(string name, int total, int killed, int seconds)
    {
        TrackDungeon("dungeon_pickup", name, total, killed, seconds);
        EditorDebug.Log($"Pickup lost items in [{name}]! {Tally(total, killed, seconds)}");
    }

    /// <summary>
    /// Does not use TrackDungeon, because the wave must reach the context and TrackDungeon has no
    /// parameter for it. The wave is also added to the log line by hand, as Tally does not know it.
    /// </summary>
    public static void DungeonFailed(string name, int total, int killed, int seconds, int wave)
    {
        Zavido.TrackEvent("dungeon_failed", 0, 0, name, Save?.GetDungeonFailedContext(name, total, killed, seconds, wave));
        EditorDebug.Log($"Dungeon [{name}] Failed! {Tally(total, killed, seconds)} Wave: {wave}");
    }

    public static void RaidIslandOpen() => Zavido.TrackEvent("raid_island_open");

    /// <summary>
    /// The context is passed on as it comes, null included. Nothing is added from Save, so whatever
    /// should describe the raid has to be in the string.
    /// </summary>
    public static void RaidStarted(string? context) => Zavido.TrackEvent("raid_started", context);

    public static void RaidLeave(string? context) => Zavido.TrackEvent("raid_leave", context);

    public static void RaidFailed(string? context) => Zavido.TrackEvent("raid_failed", context);

    public static void RaidRevive(string? context) => Zavido.TrackEvent("raid_revive", context);

    public static void RaidCompleted(string? context) => Zavido.TrackEvent("raid_completed", context);

    public static void BossCompleted(string? context) => Zavido.TrackEvent("boss_completed", context);

    public static void BossFailed(string? context) => Zavido.TrackEvent("boss_failed", context);

    public static void SphereReborn(ResourceType sphere, int amount) => Zavido.TrackEvent("sphere_reborn", sphere.ToString());

    public static void ShardsTradeOpen() => Zavido.TrackEvent("shards_trader_open");

    public static void ShardsTradeBuy(string? packName, int shardAmount) =>
        Zavido.TrackEvent("shards_trader_buy", shardAmount, 0, packName);

    public static void SphereMarketOpen() => Zavido.TrackEvent("spheres_market_open");

    /// <summary>
    /// Both numeric slots are in use, idx first and amount second, whereas ShardsTradeBuy puts its
    /// amount in the first slot.
    /// </summary>
    public static void SphereMarketBuy(int idx, int amount, string? resourceName) =>
        Zavido.TrackEvent("spheres_market_buy", idx, amount, resourceName);

    public static void AscensionOpen() => Zavido.TrackEvent("ascension_open");

    /// <summary>
    /// The level takes the numeric slot ahead of the two strings. DescensionDone uses the same
    /// order, so change the two together.
    /// </summary>
    public static void AscensionDone(string? productId, string? productRarity, int productLevel) =>
        Zavido.TrackEvent("ascension_done", productLevel, productId, productRarity);

    public static void DescensionOpen() => Zavido.TrackEvent("descension_open");

    public static void DescensionDone(string? productId, string? productRarity, int productLevel) =>
        Zavido.TrackEvent("descension_done", productLevel, productId, productRarity);

    /// <inheritdoc cref="LevelUp"/>
    public static void SphereEvolve(ResourceType sphere)
    {
    }

    /// <inheritdoc cref="LevelUp"/>
    public static void HeathPotionsTradeBuy(string? packName, int potionsAmount)
    {
    }

    /// <summary>
    /// The counts travel only inside the context, and the numeric slots stay 0. With no saved game
    /// the context is null, but the event still goes out.
    /// </summary>
    private static void TrackDungeon(string eventName, string name, int total, int killed, int seconds) =>
        Zavido.TrackEvent(eventName, 0, 0, name, Save?.GetDungeonContext(name, total, killed, seconds));

    /// <summary>
    /// Serves the log lines only. A total of 12, 7 killed and 95 seconds give "Enemies killed:
    /// 7/12. Time inside: 95s."
    /// </summary>
    private static string Tally(int total, int killed, int seconds) =>
        $"Enemies killed: {killed}/{total}. Time inside: {seconds}s.";
}
