namespace Lumora.Content;

/// <summary>Sells the fisher level of one kind of fish. The pad is 2.7 in front of it, as a building's.</summary>
[Kind("fisher-upgrade")]
internal sealed record FisherUpgradeThing : Thing
{
    public required FishResourceType Fish { get; init; }

    public Spot? Pay { get; init; }

    public override void Build(Site site)
    {
        new BuildingThing { Id = Sale.IdOf(this), At = At, Pay = Pay, Plot = false, Source = Source }.Build(site);
        var receiver = site.Object.Require<UnlockableByResource>().Receiver!;
        site.Object.Add(new FisherUpgrade { _fishResourceType = Fish, _resourceReceiver = receiver });
    }
}
