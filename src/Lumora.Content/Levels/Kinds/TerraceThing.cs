namespace Lumora.Content;

/// <summary>Higher ground on a piece of land. Without stairs it is out of reach.</summary>
[Kind("terrace")]
internal sealed record TerraceThing : AreaThing
{
    public string Biome { get; init; } = nameof(Content.Biome.Meadow);
    public int Level { get; init; } = 1;

    public override void Build(Site site)
    {
        site.Object.Add(NavFloor.Slab(Rect.Size, Vector3.Up * Level * Land.TerraceHeight));
        var (area, biome, level) = (Rect, FindBiome(Biome), Level);
        site.Dress(() => Land.Terrace(area, biome, level));
    }
}
