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
        var marker = site.Object.AddChild("TestChunk");
        SceneryModels.Torch.Spawn(marker);
        marker.SetActive(false);
        var generator = site.Object.Add(new CaveGenerator { _testChunk = marker });
        site.AfterNested(() => generator._chunks = site.Object.GetAllInChildren<CaveChunk>(includeInactive: true));
        site.AfterAll(() => generator._fogOfWar = site.Level.All<FogOfWar>().FirstOrDefault()?.SceneObject);
    }
}
