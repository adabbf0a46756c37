namespace Lumora.Playtest;

/// <summary>
/// The raid hub's market by input alone, from a game that has come as far as the hub: orbs drawn once and ten times with
/// the rune ring skipped once, a pack from the trader, the raid shops' offers, and the guide's way to a station; and
/// the ways from the pier and the portals to the forge's stations and the orb plate, on which no station's screen opens.
/// </summary>
internal sealed class HubMarketScenario : Scenario
{
    public override string Name => "hub-market";

    protected override void Run()
    {
        Step("land on the hub with shards, coins, gems and tickets", () =>
        {
            Stage.Play("Hub", HubMarketPlay.Supply);
            Stage.BeginPlay();
            Stage.WalkTo(new Vector3(-9f, 0f, -1.5f), within: 0.6f);
            Shot("stalls");
        });
        Step("walk from the pier and the portals up to the forge and the orb plate, and nothing opens on the way", () =>
            HubMarketPlay.WalkTheWays(Stage));
        Step("draw orbs once, skipping the ring, and ten times", () => HubMarketPlay.DrawOrbs(Stage));
        Step("buy a pack at the hub trader", () => HubMarketPlay.BuyAtTrader(Stage));
        Step("buy shards and potions at the raid shops", () => HubMarketPlay.BuyAtShops(Stage));
        Step("ask the guide's board the way to the orb plate", () => HubMarketPlay.AskTheGuide(Stage));
    }
}
