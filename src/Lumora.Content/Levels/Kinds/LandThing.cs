namespace Lumora.Content;

/// <summary>A piece of island to walk on.</summary>
[Kind("land")]
internal record LandThing : AreaThing
{
    public string Biome { get; init; } = nameof(Content.Biome.Meadow);

    public override void Build(Site site)
    {
        site.Object.Add(Floor());
        site.Object.Add(new IslandPart());
        AddGround(site, site.Object);
    }

    /// <summary>
    /// The walkable top, out under the lip of its turf. Cut at the edge itself, it held the hero a stride short of the lip,
    /// and at a corner where one piece of land meets another he stopped dead over grass that went on below him.
    /// </summary>
    protected NavFloor Floor() => NavFloor.Slab(Rect.Size + new Vector2(2f * Land.TurfLip));

    /// <summary>Puts the look of the land under the holder, once the nested things have dressed it.</summary>
    /// <param name="hosts">Land that is always there when this is.</param>
    protected void AddGround(Site site, SceneObject holder, Rect[]? hosts = null)
    {
        var dressing = site.Dressing = [];
        site.AfterNested(() =>
            Land.SpawnCell(holder, Rect, FindBiome(Biome), () => Site.Dressed(dressing), hosts).Transform.Position = Position);
    }
}
