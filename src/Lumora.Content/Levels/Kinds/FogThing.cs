namespace Lumora.Content;

/// <summary>The level's one fog of war. Its area has to reach past all that the camera can see.</summary>
[Kind("fog")]
internal sealed record FogThing : AreaThing
{
    public Color Color { get; init; } = Paint.Ink;

    public override void Build(Site site) => FogTemplates.Spawn(site.Object, Rect.Size, Color);
}
