namespace Lumora.Content;

/// <summary>A place where the hero is shown a tip.</summary>
internal abstract record TipThing : Thing
{
    public float Radius { get; init; } = 2f;

    public sealed override void Build(Site site)
    {
        site.Object.Layer = ObjectLayer.PlayerTrigger;
        site.Object.Add(new SphereCollider { Radius = Radius, IsTrigger = true });
        site.Object.Add(CreateHandler(site));
    }

    protected abstract MessageInfoHandler CreateHandler(Site site);
}
