namespace Lumora.Content;

/// <summary>What the settlement's buildings share: the pad of a screen, and the link that points missions at it.</summary>
internal static class SettlementSites
{
    /// <summary>A pad at a place of the site, whose trigger opens a screen while the hero stands on it.</summary>
    public static SceneObject ScreenPad(Site site, string name, Vector3 place, Component trigger)
    {
        var pad = site.Object.AddChild(name, place);
        pad.Layer = ObjectLayer.PlayerTrigger;
        PadTrigger.Add(pad, 1.2f);
        SiteModels.TradePad.Spawn(pad, yaw: 180f);
        pad.Add(trigger);
        return pad;
    }

    /// <summary>A link of the island's missions, which they find by its name, with the camera on <paramref name="focus"/>.</summary>
    public static void MissionLink(Site site, string name, Transform focus) => site.Level.AfterAll(() =>
    {
        var link = new LinkPlan().AddLink(site.Object.AddChild(name), site.Find);
        link._cameraFocus = focus;
        site.Level.Systems.GetInChildren<IslandMissionsSet>(includeInactive: true)?._missionLinks.Add(link);
    });
}
