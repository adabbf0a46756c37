namespace Lumora.Content;

/// <summary>A place where the hero is shown a tip.</summary>
internal abstract record TipThing : Thing
{
    public float Radius { get; init; } = 2f;

    public sealed override void Build(Site site)
    {
        site.Object.Layer = ObjectLayer.PlayerTrigger;
        site.Object.Add(CreateArea(site));
        site.Object.Add(CreateHandler(site));
    }

    /// <summary>Where the hero stands to be shown it: by default a ball of <see cref="Radius"/>.</summary>
    protected virtual Collider CreateArea(Site site) => new SphereCollider { Radius = Radius, IsTrigger = true };

    protected abstract MessageInfoHandler CreateHandler(Site site);
}
