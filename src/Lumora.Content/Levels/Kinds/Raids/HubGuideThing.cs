namespace Lumora.Content;

/// <summary>A board where a hint popup explains where something of the raid hub comes from, and points at its station.</summary>
[Kind("hub-guide")]
internal sealed record HubGuideThing : StallThing
{
    /// <summary>The hint popup's scene: <c>HubResourceHintScreen</c> or one of its variants.</summary>
    public string Screen { get; init; } = nameof(HubResourceHintScreen);

    public override void Build(Site site)
    {
        HubModels.GuideBoard.SpawnMerged(site.Object).Add(NavObstacle.Box(1.9f, 0.5f));
        AddPad(site, 1.8f).Add(new HubHintStationTrigger { _sceneName = Screen });
    }
}
