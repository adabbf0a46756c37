namespace Lumora.Content;

/// <summary>
/// The research lab, whose button before the door opens its tower of blueprints while one is left to research. Nest it in
/// the building that sells it; each of its <c>blueprints</c> is on offer while its mission runs.
/// </summary>
[Kind("research-lab")]
internal sealed record ResearchLabThing : Thing
{
    public required LabOffer[] Blueprints { get; init; }

    public override void Build(Site site)
    {
        SettlementModels.ResearchLab.Spawn(site.Object).Add(NavObstacle.Box(4.2f, 3.2f));
        var door = Door(site, new Vector3(-0.6f, 0f, 3f));
        door.Add(new SettlementResearchLabTrigger
        {
            _type = SettlementControlButton.ControlType.ResearchLab,
            _anchor = site.Object.AddChild("Button", new Vector3(-0.6f, 3.4f, 2.4f)).Transform,
            _blueprints =
            [
                .. Blueprints.Select(offer => site.Object.AddChild($"Blueprint {offer.Product}").Add(new SettlementResearchLabBlueprint
                {
                    _productId = offer.Product,
                    _blueprintToUnlock = offer.Product,
                    _lockMissionId = offer.Mission,
                })),
            ],
        });
        site.Object.Add(new SettlementResearchLabHandler());
    }

    /// <summary>A walk-in point before a settlement building's door, with its pad.</summary>
    public static SceneObject Door(Site site, Vector3 at)
    {
        var point = site.Object.AddChild("Door", at);
        point.Layer = ObjectLayer.PlayerTrigger;
        PadTrigger.Add(point, 1.4f);
        SiteModels.TradePad.Spawn(point, yaw: 180f);
        return point;
    }

    /// <param name="Product">Whose blueprint it is.</param>
    /// <param name="Mission">The mission during which it is on offer; its id contains "Blueprint".</param>
    internal sealed record LabOffer(string Product, string Mission);
}
