namespace Lumora.Content;

/// <summary>A mission link that is found by its id: by code, by quests, or by several missions.</summary>
[Kind("link")]
internal sealed record LinkThing : Thing
{
    /// <summary>Without this or <see cref="Uses"/>, the link's own place.</summary>
    public string? Focus { get; init; }

    public string[] Uses { get; init; } = [];
    public bool Locks { get; init; }

    public override void Build(Site site) => site.Level.AfterAll(() =>
    {
        var link = new LinkPlan { Focus = Focus, Uses = Uses, Locks = Locks }.AddLink(site.Object, site.Find);
        link._cameraFocus ??= site.Object.Transform;
        site.Level.Systems.GetInChildren<IslandMissionsSet>(includeInactive: true)?._missionLinks.Add(link);
    });
}
