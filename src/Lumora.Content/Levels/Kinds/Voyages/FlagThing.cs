namespace Lumora.Content;

/// <summary>
/// The island's flag on its pole, and the walk-in point before it from which the player names the island and designs the
/// flag. The banner and the name plate follow what he chooses.
/// </summary>
[Kind("flag")]
internal sealed record FlagThing : Thing
{
    public override void Build(Site site)
    {
        // The flag's mission finds its camera target by this name.
        var pole = VoyageModels.FlagPole.Spawn(site.Object.AddChild("FlagStuff"));
        site.Object.Add(NavObstacle.Cylinder(0.5f));
        FlagContent.WorldBanner(pole.Part("Banner").SceneObject);
        var point = site.Object.AddChild("Point", Vector3.Forward * 1.8f);
        point.Layer = ObjectLayer.PlayerTrigger;
        PadTrigger.Add(point, 1.2f);
        SiteModels.TradePad.Spawn(point, yaw: 180f);
        point.Add(new ZazududuScreenTrigger());
    }
}
