namespace Lumora.Content;

/// <summary>A piece of island to walk on.</summary>
[Kind("land")]
internal record LandThing : AreaThing
{
    public string Biome { get; init; } = nameof(Content.Biome.Meadow);

    public override void Build(Site site)
    {
        site.Object.Add(NavFloor.Slab(Rect.Size));
        site.Object.Add(new IslandPart());
        AddGround(site, site.Object);
    }

    /// <summary>Puts the look of the land under the holder, once the nested things have dressed it.</summary>
    /// <param name="hosts">Land that is always there when this is.</param>
    protected void AddGround(Site site, SceneObject holder, Rect[]? hosts = null)
    {
        var dressing = site.Dressing = [];
        site.AfterNested(() =>
            Land.SpawnCell(holder, Rect, FindBiome(Biome), () => Site.Dressed(dressing), hosts).Transform.Position = Position);
    }
}
