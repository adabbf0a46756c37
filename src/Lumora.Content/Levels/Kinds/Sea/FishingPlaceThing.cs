namespace Lumora.Content;

/// <summary>A school of fish around a buoy, or without one the endless stock of some swimming water.</summary>
[Kind("fishing-place")]
internal sealed record FishingPlaceThing : Thing
{
    /// <summary>The school appears and goes this far beyond its radius, out of the camera's sight.</summary>
    private const float Approach = 7f;

    public Dictionary<FishResourceType, int> Fish { get; init; } = new();

    public float Radius { get; init; } = 6f;

    /// <summary>The school is there before anybody comes, and tips about fish point at it.</summary>
    public bool Awake { get; init; }

    /// <summary>Each fish is replaced as soon as it is caught.</summary>
    public bool Special { get; init; }

    internal override Vector3 Position => At.Point with { Y = Sea.Level };

    public override void Build(Site site)
    {
        List<FishResourceSet> school = [.. Fish.Select(fish => FishResourceSet.Create(fish.Key, fish.Value))];
        if (!Special)
            ShoreModels.Buoy.Spawn(site.Object).Add(new ObjectLevitation { _amplitude = 0.08f, _speed = 2f });

        site.Object.Layer = ObjectLayer.PlayerTrigger;
        var reach = site.Object.Add(new SphereCollider { Radius = Special ? Radius : Radius + Approach, IsTrigger = true });
        if (Special)
        {
            site.Object.Add(new SpecialFishingPlace { _collider = reach, _fishCollection = school });
            return;
        }

        var place = site.Object.Add(new FishingPlace { _distribution = Radius, _enableOnAwake = Awake });
        if (school is not [])
            (place._fishCollection, place._fishCount) = (school, Fish.Values.Sum());
    }
}
