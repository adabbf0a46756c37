namespace Lumora.Content;

/// <summary>Buys the hero's resources for coins.</summary>
[Kind("shop")]
internal sealed record ShopThing : StallThing
{
    /// <summary>It does not wait until the hero has had more than wood and shells.</summary>
    public bool Open { get; init; }

    /// <summary>The black market: always open, and it pays less.</summary>
    public bool Black { get; init; }

    public override void Build(Site site)
    {
        if (Black)
            AddScreen(AddStall(site, SiteModels.BlackMarketStall), again => new BlackMarketScreenTrigger { _servesAgain = again });
        else
            AddScreen(AddStall(site, BuildingModels.MarketStall), again => new ShopScreenTrigger { _forceMultyConverter = Open, _servesAgain = again });
    }
}
