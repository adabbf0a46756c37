namespace Lumora.Content;

/// <summary>A rock in the water, with surf around it.</summary>
[Kind("sea-rock")]
internal sealed record SeaRockThing : Thing
{
    public override void Build(Site site) => Sea.SpawnRock(site.Object, At).Transform.Position = At;
}
