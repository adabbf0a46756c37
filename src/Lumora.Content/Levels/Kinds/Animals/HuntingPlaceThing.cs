/*
 * Lays out a hunting ground from its radius: perches and lairs on rings, a sensing area of that
 * radius that starts the hunt, and a component that gets the counts.
 */
namespace Lumora.Content;

/// <summary>A round hunting ground with perches and boars' lairs. The hero draws his hunting bow inside it.</summary>
[Kind("hunting-place")]
internal sealed record HuntingPlaceThing : Thing
{
    public float Radius { get; init; } = 9f;

    /// <summary>It brings two perches for each.</summary>
    public int Birds { get; init; } = 3;

    public int Boars { get; init; } = 2;

    public override void Build(Site site)
    {
        var ground = AnimalTemplates.Senses(site.Object, Radius);
        (ground._startHunt, ground._equipmentToUse) = (true, PlayerCharacterAnimalThreat.HuntingBow);
        // Every second perch stands further in: at radius 9 they alternate between 6.48 and 4.5,
        // so three birds get six perches, 60 degrees apart.
        foreach (var (i, place) in Ring(2 * Birds, 1f).Index())
            PerchThing.Add(site.Object.AddChild("Perch", place * Radius * (i % 2 == 0 ? 0.72f : 0.5f)), yaw: 140f * i);
        foreach (var place in Ring(Boars, 0.28f * Radius))
            site.Object.AddChild("Lair", place).Add(new AnimalPoint { _type = AIAnimalType.WildBoar });

        site.Object.Add(new HuntingPlace { _birdCount = Birds, _animalCount = Boars, _escapeDistance = Radius + 2f });
    }

    /// <summary>
    /// Spreads places evenly, starting at 40 degrees; a count of zero gives none, and the division
    /// never runs.
    /// </summary>
    private static IEnumerable<Vector3> Ring(int count, float radius) =>
        Enumerable.Range(0, count).Select(i => Quaternion.Euler(0f, 40f + 360f * i / count, 0f).Rotate(Vector3.Forward * radius));
}
