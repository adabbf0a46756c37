namespace Lumora.Content;

/// <summary>A rock in the water, with surf around it.</summary>
[Kind("sea-rock")]
internal sealed record SeaRockThing : Thing
{
    public override void Build(Site site)
    {
        Sea.SpawnRock(site.Object, At).Transform.Position = At;
        site.Object.AddChild("Reef", Vector3.Up * Sea.Level).Add(NavObstacle.Cylinder(1f, height: 0.8f));
    }
}
