namespace Lumora.Content;

/// <summary>The far end of the level's pair of pads: a ring of stone that appears once the pad's price is paid.</summary>
[Kind("teleport-target")]
internal sealed record TeleportTargetThing : Thing
{
    /// <summary>The id of the pad that stands in the ring.</summary>
    public required string Teleport { get; init; }

    public override void Build(Site site)
    {
        var view = site.Object.AddChild("View", Vector3.Back * 1.6f);
        VoyageModels.TeleportGate.Spawn(view);
        view.Add(NavObstacle.Box(2.8f, 0.8f));
        view.SetActive(false);
        var target = site.Object.Add(new TeleportTarget
        {
            _view = view,
            _idleVfx = Effects.Stars.Spawn(view, Vector3.Up * 1.4f, scale: 1.2f),
            _teleport = null!,
            _gizmoMesh = VoyageModels.TeleportGate.Mesh,
        });
        site.AfterAll(() => target._teleport = site.Find<Teleport>(Teleport));
    }
}
