namespace Lumora.Content;

/// <summary>A worker who belongs to no house, and whose job stays.</summary>
[Kind("worker")]
internal sealed record WorkerThing : Thing
{
    /// <summary>One that no house offers, or he may be given the id, and so the bag, of a settler.</summary>
    public AIResourceCollectorType Job { get; init; } = AIResourceCollectorType.DynamicWoodCollector;

    public override void Build(Site site) => site.Object.Add(new AIResourceCollectorSpawnPoint { _aiCharacterType = Job });
}
