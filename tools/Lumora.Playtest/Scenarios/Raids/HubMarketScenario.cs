namespace Lumora.Playtest;

/// <summary>
/// The raid hub's market by input alone, from a game that has come as far as the hub: orbs drawn once and ten times with
/// the rune ring skipped once, a pack from the trader, and the raid shops' offers.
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
        });
        Step("draw orbs once, skipping the ring, and ten times", () => HubMarketPlay.DrawOrbs(Stage));
        Step("buy a pack at the hub trader", () => HubMarketPlay.BuyAtTrader(Stage));
        Step("buy shards and potions at the raid shops", () => HubMarketPlay.BuyAtShops(Stage));
    }
}
