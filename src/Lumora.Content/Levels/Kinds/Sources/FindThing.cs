namespace Lumora.Content;

/// <summary>A spot where one of a resource lies, again and again.</summary>
[Kind("find")]
internal sealed record FindThing : Thing
{
    public required ResourceType Resource { get; init; }

    public override void Build(Site site) =>
        site.Object.AddChild("Spot", Vector3.Up * 0.3f).Add(new StaticResourceEmitter { _resourceType = Resource });
}
