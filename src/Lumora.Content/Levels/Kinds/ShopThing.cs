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
            AddStall(site, SiteModels.BlackMarketStall, reopensOnRing: true).Add(new BlackMarketScreenTrigger());
        else
            AddStall(site, BuildingModels.MarketStall, reopensOnRing: true).Add(new ShopScreenTrigger { _forceMultyConverter = Open });
    }
}
