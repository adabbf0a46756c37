namespace Lumora.Content;

/// <summary>A trodden track, which is only for show.</summary>
[Kind("path")]
internal sealed record PathThing : Thing
{
    public required Spot[] Through { get; init; }

    public override void Build(Site site)
    {
        Vector3[] points = [.. Through.Select(spot => spot.Point)];
        site.Dress(() => Land.Path(points));
    }
}
