namespace Lumora.Content;

/// <summary>The library, whose button before the door opens the gem mines' screen. Nest it in the building that sells it.</summary>
[Kind("library")]
internal sealed record LibraryThing : Thing
{
    public override void Build(Site site)
    {
        SettlementModels.Library.Spawn(site.Object).Add(NavObstacle.Box(4.2f, 3.4f));
        var point = site.Object.AddChild("Door", Vector3.Forward * 3f);
        point.Layer = ObjectLayer.PlayerTrigger;
        PadTrigger.Add(point, 1.4f);
        SiteModels.TradePad.Spawn(point, yaw: 180f);
        point.Add(new SettlementLibraryTrigger
        {
            _type = SettlementControlButton.ControlType.Library,
            _anchor = site.Object.AddChild("Button", new Vector3(0f, 3.2f, 2.4f)).Transform,
        });
    }
}
