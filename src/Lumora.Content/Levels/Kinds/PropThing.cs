namespace Lumora.Content;

/// <summary>
/// Any model as scenery. One without an outline becomes part of the ground's mesh, and so costs no object to draw.
/// </summary>
[Kind("prop")]
internal sealed record PropThing : Thing
{
    public required string Model { get; init; }
    public float Scale { get; init; } = 1f;

    /// <summary>What it keeps walkers out of: <c>[radius]</c> or <c>[width, depth]</c>.</summary>
    public float[] Blocks { get; init; } = [];

    public override void Build(Site site)
    {
        var model = site.FindModel(Model);
        if (model.Outlined)
            model.SpawnMerged(site.Object).Transform.LocalScale = new Vector3(Scale);
        else
        {
            var (shape, scale) = (model.Shape, Scale);
            site.DressPlaced(() => shape.Scale(scale));
        }

        if (Blocks is [var radius])
            site.Object.Add(NavObstacle.Cylinder(radius));
        else if (Blocks is [var width, var depth])
            site.Object.Add(NavObstacle.Box(width, depth));
        else if (Blocks is not [])
            throw Error("\"blocks\" is [radius] or [width, depth].");
    }
}
