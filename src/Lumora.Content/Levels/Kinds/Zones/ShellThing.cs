namespace Lumora.Content;

/// <summary>A place where a shell washes up.</summary>
[Kind("shell")]
internal sealed record ShellThing : ZoneElementThing<ResourceSpawnPoint, ResourceSpawnPointManager>
{
    // A pickup is centred on its position.
    internal override Vector3 Position => At + Vector3.Up * 0.3f;

    protected override ResourceSpawnPoint Create(Site site, EntityId id) => new() { _enityId = id };
}
