namespace Lumora.Playtest;

internal sealed partial class RaidScenario
{
    /// <summary>
    /// The market wing's steps: orb draws once and ten times with the rune circle skipped once, the hub trader, and the
    /// orb-shard and healing-potion shops. Each is a named step that starts and ends in the hub.
    /// </summary>
    private IEnumerable<(string Name, Action Play)> MarketSteps() =>
    [
        ("draw orbs once, skipping the rune circle, and ten times", () => HubMarketPlay.DrawOrbs(Stage)),
        ("buy a pack at the hub trader", () => HubMarketPlay.BuyAtTrader(Stage)),
        ("buy shards and potions at the orb-shard and healing-potion shops", () => HubMarketPlay.BuyAtShops(Stage)),
    ];
}
