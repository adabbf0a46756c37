namespace Lumora.Playtest;

internal sealed partial class Stage
{
    private const int MostTrips = 400;

    public int Carried(ResourceType type) => Hero.ResourceCollector.ResourceStorage.GetResource(type);

    /// <summary>
    /// Whether his swing would land on the source: he stands in its trigger, which is his reach, and the settings' collector
    /// distance, the widest of all the sources' reaches, holds him.
    /// </summary>
    public bool Reaches(BaseResourceEmitter source) =>
        source.IsAvailable(Hero.ResourceCollector) && source.Targets.Contains(Hero.ResourceCollector);

    /// <summary>Walks to where the tool lies, until he has it.</summary>
    public void PickUpTool(UpgradeType tool)
    {
        BeginPlay();
        var pickup = WaitFor(() => Scenes.FindAll<ToolResource>().Find(lying => lying.Type == tool), $"the {tool}");
        WalkTo(pickup, until: () => pickup.WasCollected);
        WaitUntil(() => Hero.ResourceCollector.GetPower(tool) > 0, $"the {tool} to be picked up");
    }

    /// <summary>Walks up to the nearest source of the resource that stands, or that is the first to grow back.</summary>
    public ResourceEmitter WalkToSource(ResourceType type)
    {
        var source = FindSource();
        if (source is null)
            WaitUntil(() => (source = FindSource()) is not null, $"a source of {type}", seconds: 120f);

        WalkTo(source!, until: () => Reaches(source!));
        return source!;

        ResourceEmitter? FindSource() => Hero.Transform.GetNearestValid(
            Scenes.FindAll<ResourceEmitter>(), one => one.Type == type && !one.Busy && one.HasTool(Hero.ResourceCollector));
    }

    /// <summary>Works one source after another.</summary>
    public void Gather(ResourceType type, Func<bool> until)
    {
        for (var trip = 0; !until(); trip++)
        {
            if (trip == MostTrips)
                throw new PlaytestException($"Gathering {type} does not end; he carries {Carried(type)}.");

            var source = WalkToSource(type);
            WaitUntil(() => until() || source.Health <= 0f || !Reaches(source), $"{source} to fall");
            Wait(0.6f);
        }
    }
}
