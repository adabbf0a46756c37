/*
 * Narrows the plain collect task to a resource lying about on the island, keeping the inherited
 * text and cached state, and reports a problem when no static emitter there has that resource.
 */
namespace Lumora.Content;

/// <summary>Gain a resource that lies about as <c>find</c> things.</summary>
[Kind("collect-finds")]
internal sealed record CollectFindsMission : CollectMission
{
    public override MissionCondition CreateCondition() =>
        new CollectStaticEmmitedResourceMissionCondition { _resourceType = Resource };

    public override IEnumerable<string> FindProblems(IslandMissionsSet island, IslandMissionLink? link) =>
        island.StaticResourceEmitters.Any(spot => spot.ResourceType == Resource)
            ? []
            : [$"has no find of {Resource} to point at"];
}
