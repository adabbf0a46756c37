namespace Lumora.Content;

/// <summary>Tells where to get one resource. Purchase points do that by themselves for what they need.</summary>
[Kind("resource-tip")]
internal sealed record ResourceTipThing : TipThing
{
    public required ResourceType Resource { get; init; }

    protected override MessageInfoHandler CreateHandler(Site site) => new MessageInfoHandlerResources
    {
        _resourceType = Resource,
        _focusCameraInfoAction = site.Object.Add(new FocusCameraInfoAction()),
    };
}
