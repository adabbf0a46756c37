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

    private const float ArchWidth = 3.6f;

    /// <summary>
    /// The way through an arch: it takes the hero who walks into its mouth and the one who comes at it aslant and meets a
    /// pillar's side, which is as far as the stone lets him come.
    /// </summary>
    protected static T AddArchGate<T>(Site site, T gate) where T : BaseGate =>
        AddGate(site, gate, doorstep: 0.3f, depth: 1.6f, width: ArchWidth + 0.8f);

    /// <summary>Stands an arch, and returns its two faces: shut and open.</summary>
    protected static (SceneObject Bars, SceneObject Daylight) AddArch(Site site)
    {
        var arch = DungeonModels.CaveArch.Spawn(site.Object);
        site.Object.Add(NavObstacle.Box(ArchWidth, 1f));
        return (arch.Part("Bars").SceneObject, arch.Part("Daylight").SceneObject);
    }
}
