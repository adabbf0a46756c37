namespace Lumora.Content;

/// <summary>
/// A factory of the farm house, with a level of its own: its capacity follows the level saved under its <c>receiver</c>, and its
/// station sells that level once the farm house stands. Nest it in the building whose id is the receiver and whose product is
/// its <c>factory</c>, as <c>farm-house.json</c> pairs them.
/// </summary>
[Kind("dedicated-factory")]
internal sealed record DedicatedFactoryThing : FactoryThing
{
    /// <summary>The product that the farm house sells.</summary>
    public required string Factory { get; init; }

    /// <summary>The purchase point that records it, and the key of its level.</summary>
    public required string Receiver { get; init; }

    private protected override void AddBuilding(Site site, BaseResourceProcessingFactory factory)
    {
        base.AddBuilding(site, factory);
        factory._dedicatedId = site.Object.AddChild("Dedicated").Add(new EntityId { _id = Receiver });
    }

    private protected override void AddStation(Site site, WorksYard yard)
    {
        if (Upgrade == UpgradeType.None)
            throw Error("a dedicated factory needs the \"upgrade\" of its capacity.");

        yard.Station(anchor => new DedicatedFactoryUpgradeControlHandler
        {
            _productId = Factory,
            _upgradeType = Upgrade,
            _anchor = anchor,
        });
    }
}
