namespace Lumora.Content;

/// <summary>A place where a group of enemies comes out, once the hero can fight.</summary>
[Kind("ambush")]
internal sealed record AmbushThing : ZoneElementThing<SurfaceEnemySet, SurfaceEnemyManager>
{
    public required AIEnemyType[] Enemies { get; init; }
    public int Count { get; init; } = 2;

    protected override SurfaceEnemySet Create(Site site, EntityId id) =>
        new() { _enityId = id, _enemyTypes = [.. Enemies], _enemyCount = Count };
}
