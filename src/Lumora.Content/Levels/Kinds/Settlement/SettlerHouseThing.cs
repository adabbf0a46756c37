using static Lumora.AI.AIResourceCollectorType;

namespace Lumora.Content;

/// <summary>A house with one settler, who waits at the door for a job.</summary>
[Kind("settler-house")]
internal sealed record SettlerHouseThing : Thing
{
    public string Model { get; init; } = nameof(WorkerModels.SettlerCottage);

    /// <summary>Of these, the list shows what the island has sources or a mine for.</summary>
    public AIResourceCollectorType[] Jobs { get; init; } =
    [
        WoodCollector, StoneCollector, IronOreCollector, ApplesCollector, VegetableCollector, CarrotCollector, TomatoCollector,
        CabbageCollector, EmeraldCollector, RubyCollector,
    ];

    public override void Build(Site site)
    {
        var model = site.FindModel(Model);
        model.Spawn(site.Object).Add(model.Obstacle());

        // The settler becomes a child of the doorstep, and so stays on it while a new house grows.
        var door = site.Object.AddChild("Doorstep", Vector3.Forward * 2.3f + Vector3.Right * 1.2f);
        door.AddChild("Slot").Add(new SettlementWorkersHandler
        {
            _supportedWorkerTypes = [.. Jobs],
            _workerSpawnPoint = door.Transform,
            _entityId = site.Object.Add(new EntityId { _id = site.SaveKey }),
        });
    }
}
