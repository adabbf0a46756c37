/*
 * Builds a place that turns caught animals into their product, as a barn or a coop depending on
 * whether the animal has wool. Either way, animals come in at one pad, pass through storages that
 * the factory reads and fills, and leave as goods at another pad. The build then adds what both
 * share: the door where processed animals come out and the focus point for the product.
 */
namespace Lumora.Content;

/// <summary>
/// Where caught animals are brought, on one cell: a barn shears them one by one, and in a coop they sit on nests.
/// </summary>
[Kind("farm-works")]
internal sealed record FarmWorksThing : LivestockThing
{
    private const int Nests = 3;
    private const int WoolPerAnimal = 2;

    public override void Build(Site site)
    {
        var yard = new WorksYard(site);
        // Both branches put their factory on the site's own object. It must stay there, because a
        // farm of the same animal finds the spawn component added below and requires a factory
        // beside it.
        var factory = Livestock.HasWool ? Barn(site, yard) : Coop(site, yard);
        var door = site.Object.AddChild("Door", new Vector3(-2.6f, 0f, -1f));
        site.Object.Add(new OnFactoryProcessedAnimalSpawn { _animalToSpawn = Animal, _finishPoint = door.Transform });
        site.Object.Add(new ResourceFactoryFocusPoint { _resourceType = Livestock.Product, _factories = [factory] });
    }

    /// <summary>
    /// One line for all animals: they wait in one storage, and each yields two wool into another.
    /// The sign comes before the factory, which needs the bar that the sign hands out.
    /// </summary>
    private BaseProcessingFactory Barn(Site site, WorksYard yard)
    {
        var (waiting, wool, buffer) = (yard.Storage("In"), yard.Storage("Out"), yard.Storage("Buffer"));
        var works = site.Object.AddChild("Works", Vector3.Back * 0.8f);
        works.Add(NavObstacle.Box(3.4f, 2.8f));
        FarmModels.Barn.Spawn(works.AddChild(WorksGraphs.Building));
        yard.Sign(Ui.Layers(230f, 44f, Ui.CountingBar(out var bar, height: 44f, showsCount: false).Fill()),
            new Vector3(0f, 2.6f, 0.8f));
        var factory = site.Object.Add(new ResourceProcessingFactory
        {
            _from = Livestock.Resource,
            _fromStorage = waiting,
            _to = Livestock.Product,
            _toStorage = wool,
            _toCount = WoolPerAnimal,
            _bufferStorage = buffer,
            _progressBar = bar,
            _animator = works.Add(new Animator { Graph = WorksGraphs.Plain }),
            _useStopWorkTrigger = true,

            // Each batch lets an animal out again.
            _fastOfflineProcessing = false,
        });

        // The animal and its smoke hang under one object that the toggle switches, and the smoke
        // plays whenever that object is enabled.
        var shearing = works.AddChild("Shearing", new Vector3(0f, 0f, 1.45f));
        Livestock.Model.Spawn(shearing, yaw: 70f);
        Effects.Smoke.Spawn(shearing, Vector3.Up * 0.8f, scale: 0.7f, playWhenEnabled: true);
        site.Object.Add(new AnimationObjectsFactoryToggle { _animationToggleObjects = [shearing] });

        var queue = yard.Pile(waiting, Livestock.Resource, 2.5f, 2.1f, showsLimit: false);
        // The pile has to stand under a fill view, since the result is used without a null check.
        // The search includes inactive objects, as nothing is awake during a build.
        queue.GetInParents<ResourceStorageDiscreteFillView>(includeInactive: true)!._swapWithSound = true;
        var inPad = yard.Pad(WorksModels.InPad, 1.1f, 2f);
        inPad.Add(new AnimalReceiver { _resourceStorage = waiting, _resourceTypes = [Livestock.Resource], _factory = factory });
        WorksYard.TakeIn(inPad, queue);
        // The pad is made before its pile, which takes it as an argument; the sender then gets
        // that pile as its pose.
        var outPad = yard.Pad(WorksModels.OutPad, -1.1f, 2f);
        outPad.Add(Sender(wool, yard.Pile(wool, Livestock.Product, -2.5f, 2.1f, pad: outPad)));
        return factory;
    }

    /// <summary>
    /// Several small lines side by side: each nest has its own hen and egg storage, progress bar
    /// and pack, and one factory holds the packs. They share the pads.
    /// </summary>
    private BaseProcessingFactory Coop(Site site, WorksYard yard)
    {
        FarmModels.Coop.Spawn(site.Object, Vector3.Back * 1.5f);
        site.Object.AddChild("Walls", Vector3.Back * 0.9f).Add(NavObstacle.Box(3.4f, 3f));
        // This pad must exist before the factory, because filling the list of packs runs Nest at
        // once, and each nest adds a sender to it.
        var eggPad = yard.Pad(WorksModels.OutPad, -1.1f, 2f);
        var factory = site.Object.Add(new PipelineProcessingFactory
        {
            _from = Livestock.Resource,
            _to = Livestock.Product,
            _packs = [.. Enumerable.Range(0, Nests).Select(Nest)],
        });
        yard.Pad(WorksModels.InPad, 1.1f, 2f)
            .Add(new AnimalSackReciever { _resourceTypes = [Livestock.Resource], _processing = factory });
        return factory;

        PipelineProcessingFactoryPack Nest(int index)
        {
            // Centres the row on the site: with three nests, x is -1.2, 0 and 1.2.
            var place = new Vector3(1.2f * (index - (Nests - 1) / 2f), 0f, 0.35f);
            var nest = FarmModels.Nest.Spawn(site.Object, place);
            var (hen, egg) = (yard.Storage($"Hen{index}"), yard.Storage($"Egg{index}"));
            var laid = nest.AddChild("Egg", Vector3.Up * 0.55f);
            PickupTemplates.Fit(PickupsContent.ModelOf($"{Livestock.Product}"), 0.65f, laid);
            Show(hen, Livestock.Resource, Livestock.Model.Spawn(nest, Vector3.Up * 0.05f));
            Show(egg, Livestock.Product, laid);
            eggPad.Add(Sender(egg, nest.Transform));
            yard.Sign(Ui.Layers(100f, 32f, Ui.CountingBar(out var bar, height: 32f, showsCount: false).Fill()),
                place + Vector3.Up * 1.7f);
            return nest.Add(new PipelineProcessingFactoryPack { _progressBar = bar, _from = hen, _to = egg });
        }

        // The view goes on the storage's own object and has a single thing to show, so each nest
        // needs one for its hen and one for its egg.
        static void Show(ResourceStorage storage, ResourceType type, SceneObject view) => storage.SceneObject.Add(
            new ResourceStorageDiscreteFillView
            {
                _resourceStorage = storage,
                _resourceType = type,
                _views = [view],
                _swapWithSound = true,
            });
    }

    /// <summary>
    /// Offers only the animal's product; the pose is the wool pile in a barn and the nest itself in
    /// a coop.
    /// </summary>
    private ResourceSender Sender(ResourceStorage storage, Transform pose) =>
        new() { _resourceStorage = storage, _resourceTypes = [Livestock.Product], _pose = pose };
}
