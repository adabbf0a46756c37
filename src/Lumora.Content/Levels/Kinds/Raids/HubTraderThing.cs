namespace Lumora.Content;

/// <summary>The hub trader's stall, whose packs change as they sell out or their time runs out.</summary>
[Kind("hub-trader")]
internal sealed record HubTraderThing : StallThing
{
    public override void Build(Site site) => AddStall(site, HubModels.TraderStall).Add(new SpheresStoreScreenTrigger
    {
        _type = SettlementControlButton.ControlType.SpheresShop,
        _anchor = site.Object.AddChild("Button", Vector3.Up * 3.3f).Transform,
    });
}
