namespace Lumora.Content;

/// <summary>
/// An exhibit of the museum: a stand, and once it is raised a monument on it, whose figure turns. Nest it in the building that sells it, whose price
/// asks for the monument's blueprint; its link, which the museum finds, stays with the building so that the card shows first.
/// </summary>
[Kind("monument")]
internal sealed record MonumentThing : Thing
{
    /// <summary>Half the side of the square stand.</summary>
    public const float StandHalf = 1f;

    public required MonumentType Type { get; init; }

    public override void Build(Site site)
    {
        var model = site.FindModel($"Monument_{Type}").Spawn(site.Object);
        model.Add(NavObstacle.Box(1.5f, 1.5f));
        model.Part("Figure").SceneObject.Add(new MonumentExhibitMotion());
        var owner = site.Parent?.Object ?? site.Object;
        var stand = SettlementModels.MonumentStand.Spawn(owner);
        stand.Transform.SetPositionAndRotation(site.Object.Transform.Position, site.Object.Transform.Rotation);
        var link = owner.AddChild($"Link {Type}");
        link.Transform.Position = site.Object.Transform.Position + Vector3.Up * 1.5f;
        link.Add(new MonumentLink
        {
            _monumentType = Type,
            _linkedTransform = link.Transform,
            _focusCameraInfoAction = link.Add(new FocusCameraInfoAction { _additionalFocusTime = 1f }),
        });
    }
}
