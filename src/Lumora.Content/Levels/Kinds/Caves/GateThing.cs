namespace Lumora.Content;

/// <summary>A doorway to another level. The hero comes back to a spot 4 in front of it.</summary>
internal abstract record GateThing : Thing
{
    protected static T AddGate<T>(Site site, T gate, float doorstep, float depth = 1f, float width = 2f) where T : BaseGate
    {
        gate._trigger = CavesContent.Volume(site.Object, "Trigger", width, depth, Vector3.Forward * doorstep).Add(new LevelReloadTrigger
        {
            _caveGate = gate,
            _returnPose = site.Object.AddChild("Return", Vector3.Forward * 4f).Transform,
        });
        return site.Object.Add(gate);
    }

    /// <summary>Stands an arch, and returns its two faces: shut and open.</summary>
    protected static (SceneObject Bars, SceneObject Daylight) AddArch(Site site)
    {
        var arch = DungeonModels.CaveArch.Spawn(site.Object);
        site.Object.Add(NavObstacle.Box(3.6f, 1f));
        return (arch.Part("Bars").SceneObject, arch.Part("Daylight").SceneObject);
    }
}
