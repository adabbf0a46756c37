namespace Lumora.Content;

/// <summary>A place that its zone may fill. It belongs to the zone that it names, or else to the one it is nested in.</summary>
internal abstract record ZoneElementThing<TElement, TManager> : Thing
    where TElement : ZoneElement<TElement>
    where TManager : IslandDropManager<TElement>, new()
{
    public string? Zone { get; init; }

    /// <summary>The zone fills this place before any other.</summary>
    public bool First { get; init; }

    public sealed override void Build(Site site)
    {
        var element = site.Object.Add(Create(site, site.Object.Add(new EntityId { _id = site.SaveKey })));
        element._useFirst = First;
        site.AfterAll(() =>
        {
            element._type = Zone is null ? null : site.Find<Zone>(Zone);

            // After every thing, because a manager has to wake later than its elements. The one made here is found without
            // a walk over the whole level, which each of many elements would otherwise take.
            if (site.Level.World.Transform.Find(typeof(TManager).Name)?.SceneObject.Get<TManager>() is null
                && site.Level.All<TManager>().Count == 0)
                site.Level.World.AddChild(typeof(TManager).Name).Add(new TManager());
        });
    }

    protected abstract TElement Create(Site site, EntityId id);
}
