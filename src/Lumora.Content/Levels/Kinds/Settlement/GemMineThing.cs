/*
 * Builds a mine whose moving parts hang under one child, "Working", which starts switched off.
 * SpecialResourceMine sits on the site's own object, outside that child, so it stays awake and can
 * hold the child as its active root. It is also given the one job that yields the mine's resource
 * and the receiver of the purchase that unlocks it.
 */
namespace Lumora.Content;

/// <summary>A mine that works only while a settler has its job. It has to be nested in what sells it.</summary>
[Kind("gem-mine")]
internal sealed record GemMineThing : MineThing
{
    public override void Build(Site site)
    {
        // The job is found backwards, from what each worker type yields. The pattern wants exactly
        // one match, within the gem collectors' range of the enum, so no match, two matches or
        // another resource all fail.
        var job = Enum.GetValues<AIResourceCollectorType>().Where(job => WorkerTemplates.YieldOf(job) == Resource).ToList();
        if (job is not [>= AIResourceCollectorType.EmeraldCollector and <= AIResourceCollectorType.DiamondCollector])
            throw Error("its \"resource\" is Emerald, Ruby, Crystal or Sapphire.");

        var mine = AddMine(site);
        var working = site.Object.AddChild("Working");
        mine.Transform.SetParent(working.Transform);
        mine._npc!.Transform.SetParent(working.Transform);

        // Its pile has no limit to show until the mine has woken.
        foreach (var sign in site.Object.GetAllInChildren<ResourceCounter>(includeInactive: true))
            sign.SceneObject.GetInParents<Canvas>(includeInactive: true)!.Transform.SetParent(working.Transform);
        // Switched off only after the mine, its figure and its signs have moved in; the icon sign
        // added next stays outside and so remains visible.
        working.SetActive(false);
        new WorksYard(site).Sign(Ui.Icon(out var icon, size: 130f), new Vector3(0f, 3.4f, 0.6f));
        site.Object.Add(new SpecialResourceMine
        {
            _activeRoot = working,
            _entityId = mine.Storage.EntityId,
            _resourceMine = mine,
            _collectorType = job[0],
            _resourceIcon = icon,
            _unlocker = site.Object.GetInParents<UnlockableByResource>(includeInactive: true)?.Receiver as LimitedResourceReceiver
                ?? throw Error("it has to be nested in a building or a cell."),
            _workerControlHandler = WorkerTemplates.AddStation(working, new Vector3(1.7f, 0f, 1.4f), radius: 1.8f, height: 2.6f),
        });
    }
}
