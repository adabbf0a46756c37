/*
 * Sets up a stall with the gem model, whose screen trigger opens the exchange.
 */
namespace Lumora.Content;

/// <summary>Trades gems for finer ones.</summary>
[Kind("gem-exchange")]
internal sealed record GemExchangeThing : StallThing
{
    public override void Build(Site site) => AddScreen(AddStall(site, SiteModels.GemStall), _ => new ExchangeScreenTrigger());
}
