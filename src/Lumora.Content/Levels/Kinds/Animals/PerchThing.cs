namespace Lumora.Content;

/// <summary>A further perch. Birds fly to any on the level, so these draw them across the island.</summary>
[Kind("perch")]
internal sealed record PerchThing : Thing
{
    public static void Add(SceneObject place, float yaw = 0f)
    {
        FarmModels.Perch.Spawn(place, yaw: yaw);
        place.Add(NavObstacle.Cylinder(0.2f));
        place.AddChild("Seat", Vector3.Up * FarmModels.PerchHeight).Add(new BirdPoint());
    }

    public override void Build(Site site) => Add(site.Object);
}
