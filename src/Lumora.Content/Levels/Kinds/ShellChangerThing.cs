namespace Lumora.Content;

/// <summary>Trades shells at the settings' rates.</summary>
[Kind("shell-changer")]
internal sealed record ShellChangerThing : StallThing
{
    public ResourceType[] Takes { get; init; } =
        [ResourceType.Shell, ResourceType.ShellConch, ResourceType.ShellCoral, ResourceType.ShellStar];

    /// <summary>It does not wait until the hero has had more than wood and shells.</summary>
    public bool Open { get; init; } = true;

    public override void Build(Site site) => AddScreen(AddStall(site, SiteModels.ShellStall), _ => new ChangeScreenTrigger
    {
        _resourceTypes = [.. Takes],
        _resourceTypeToConvert = ResourceType.Gold,
        _forceMultyConverter = Open,
    });
}
