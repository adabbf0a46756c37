namespace Lumora.Content;

/// <summary>
/// An arena that lays itself out when its level loads, from the chunks nested in it. The level's fog, which should be
/// 10 by 10, is stretched over whatever it lays.
/// </summary>
[Kind("arena")]
internal sealed record ArenaThing : Thing
{
    internal override float DefaultYaw => 0f;

    public override void Build(Site site)
    {
        var generator = site.Object.Add(new CaveGenerator());
        site.AfterNested(() => generator._chunks = site.Object.GetAllInChildren<CaveChunk>(includeInactive: true));
        site.AfterAll(() => generator._fogOfWar = site.Level.All<FogOfWar>().FirstOrDefault()?.SceneObject);
    }
}
