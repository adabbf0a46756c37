namespace Lumora.Content;

/// <summary>A place with a pad in front, on which a screen opens.</summary>
internal abstract record StallThing : Thing
{
    /// <summary>Returns the object for the trigger's component.</summary>
    protected static SceneObject AddPad(Site site, float distance)
    {
        var pad = SiteModels.TradePad.Spawn(site.Object, Vector3.Forward * distance, yaw: 180f);
        pad.Layer = ObjectLayer.PlayerTrigger;
        pad.Add(new SphereCollider { Radius = 0.85f, Center = Vector3.Up * 0.5f, IsTrigger = true });
        return pad;
    }

    protected static SceneObject AddStall(Site site, Model model)
    {
        model.SpawnMerged(site.Object).Add(NavObstacle.Box(3f, 2.2f));
        return AddPad(site, 2.2f);
    }
}
