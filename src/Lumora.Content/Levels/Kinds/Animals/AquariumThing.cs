/*
 * Builds a tank that blocks walkers, and hangs three fish round a shoal object inside it, whose
 * component gets their transforms.
 */
namespace Lumora.Content;

/// <summary>A tank in which a shoal goes round.</summary>
[Kind("aquarium")]
internal sealed record AquariumThing : Thing
{
    private static readonly Vector3[] Places = [new(0.7f, 0f, 0f), new(-0.4f, 0.45f, 0.3f), new(-0.3f, -0.3f, -0.55f)];

    public override void Build(Site site)
    {
        FarmModels.Aquarium.Spawn(site.Object).Add(NavObstacle.Cylinder(1.3f));
        var shoal = site.Object.AddChild("Shoal", Vector3.Up * 1.4f);
        shoal.Add(new AquariumFishSet { _speed = 50f, _fishes = [.. Places.Select(Fish)] });

        Transform Fish(Vector3 place)
        {
            var fish = shoal.AddChild("Fish", place);
            // Only the spawned model is halved; the transform handed to the shoal keeps its own
            // scale.
            AnimalModels.ReefFish.Spawn(fish).Transform.LocalScale *= 0.5f;
            return fish.Transform;
        }
    }
}
