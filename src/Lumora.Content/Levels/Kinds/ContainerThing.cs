/*
 * Builds a chest whose pad and middle each get a PlayerContainer. Both work on the one storage and
 * the one animator, so either way in shows the same contents and moves the same lid.
 */
namespace Lumora.Content;

/// <summary>The player's chest. All of them hold the same things.</summary>
[Kind("container")]
internal sealed record ContainerThing : StallThing
{
    private static readonly AnimationGraph Graph = CreateGraph();

    public override void Build(Site site)
    {
        var chest = SiteModels.StorageChest.Spawn(site.Object);
        chest.Add(NavObstacle.Box(2.2f, 1.4f));
        // A constant id instead of the thing's own is what makes every chest hold the same things.
        var id = site.Object.Add(new EntityId { _id = ResourceStorage.ContainerStorageName });
        var pad = AddPad(site, 1.8f);
        var container = pad.Add(new PlayerContainer
        {
            _resourceStorage = site.Object.Add(new ResourceStorage { _enityId = id }),
            _animator = chest.Add(new Animator { Graph = Graph }),
        });
        // Takes storage and animator from the first container, which must therefore exist by now.
        AddMiddle(pad, new PlayerContainer
        {
            _resourceStorage = container._resourceStorage,
            _animator = container._animator,
            _servesAgain = true,
        });
        site.Object.Add(new StorageChestTip { _icon = SiteModels.StorageChest.Icon });
    }

    private static AnimationGraph CreateGraph()
    {
        var graph = new AnimationGraph("Container");
        graph.State("Shut", AnimationClip.Empty).EnteredBy(PlayerContainer.CloseValue);
        graph.State("Open", new AnimationClip("Open", 0.35f).RotateX("Lid", (0f, 0f), (1f, -110f, Ease.OutBack)))
            .EnteredBy(PlayerContainer.OpenValue);
        // On a layer of its own, so the load's size changes whatever the lid does. A filling of
        // 0.1 already shows at 0.75 of its size, and a full chest at 1.1.
        graph.AddLayer()
            .State("Load", new MotionBlend(PlayerContainer.FillingValue, (0f, Load(0f)), (0.1f, Load(0.75f)), (1f, Load(1.1f))));
        return graph;

        static AnimationClip Load(float size) => new AnimationClip("Load", 1f, loop: true).Scale("Load", _ => new Vector3(size));
    }
}
