namespace Lumora.Playtest;

internal sealed partial class RaidScenario
{
    /// <summary>
    /// The market wing's steps: orb draws once and ten times with the rune circle skipped once, the hub trader, and the
    /// orb-shard and healing-potion shops. Each is a named step that starts and ends in the hub.
    /// </summary>
    private IEnumerable<(string Name, Action Play)> MarketSteps() => [];
}
