namespace Lumora.Content;

/// <summary>
/// The ground of one type of animal, with the pad that sells them in front of it. It is a pen with a gate, unless some of its
/// animals are "wild". It finds the level's <see cref="FarmWorksThing"/>s of its animal by itself.
/// </summary>
[Kind("farm")]
internal sealed record FarmThing : LivestockThing
{
    private const float FenceMargin = 0.7f;

    /// <summary>Width and depth.</summary>
    public float[] Size { get; init; } = [8.4f, 6.3f];

    /// <summary>How many live here without being bought.</summary>
    public int Wild { get; init; }

    /// <summary>The ids of what has to be built before a pen has animals.</summary>
    public string[] Needs { get; init; } = [];

    public override void Build(Site site)
    {
        if (Size is not [> 3f and var width, > 3f and var depth])
            throw Error("a farm's \"size\" is a width and a depth, both above 3.");

        var ground = site.Object.AddChild("Ground");
        ground.Layer = ObjectLayer.SandTrigger;
        var roam = new Vector3(width - 2f * FenceMargin, 1f, depth - 2f * FenceMargin);
        var box = ground.Add(new BoxCollider { Size = roam, IsTrigger = true });
        var farm = ground.Add(Wild > 0 ? Range(site, box) : Pen(site, box, width, depth));
        farm._farmType = Livestock.Type;
        FarmModels.Trough.Spawn(site.Object, new Vector3(0f, 0f, 0.55f - depth / 2f)).Add(NavObstacle.Box(1.4f, 0.6f));
        AddStation(site, -width / 2f + 1f, depth / 2f + 1.4f);

        var manager = site.Level.System(() => new AnimalFarmManager());
        manager._farms = [.. manager._farms, farm];
        site.AfterAll(() => farm._farmProcessings =
        [
            .. site.Level.All<OnFactoryProcessedAnimalSpawn>().Where(works => works._animalToSpawn == Animal)
                .Select(works => works.SceneObject.Require<BaseProcessingFactory>()),
        ]);
    }

    private BaseFarm Pen(Site site, BoxCollider box, float width, float depth)
    {
        Fences.Around(site, Vector3.Zero, width, depth, hasGate: true);
        var farm = new Farm { _farmBounds = box };
        site.AfterAll(() => farm._dependantRecievers = [.. Needs.Select(site.Find<LimitedResourceReceiver>)]);
        return farm;
    }

    private BaseFarm Range(Site site, BoxCollider box)
    {
        for (var i = 0; i < Wild; i++)
        {
            var place = Quaternion.Euler(0f, 360f * i / Wild, 0f).Rotate(box.Size.Flat / 4f);
            site.Object.AddChild("Point", place).Add(new AnimalPoint { _type = Animal });
        }

        var arrival = site.Object.AddChild("Arrival", new Vector3(-box.Size.X / 2f + 0.5f, 0f, box.Size.Z / 2f - 0.5f));
        return new WildFarm { _farmBounds = box, _newAnimapSpawnPoint = arrival.Transform };
    }

    private void AddStation(Site site, float x, float z)
    {
        var pad = new WorksYard(site).Pad(FarmModels.AnimalPad, x, z);
        pad.Add(new AnimalControlHandler { _animalType = Animal, _anchor = pad.AddChild("Anchor", Vector3.Up * 3.4f).Transform });
    }
}
