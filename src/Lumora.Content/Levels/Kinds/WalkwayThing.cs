/*
 * Lays a strip of walkable floor from the thing's own place towards another, then dresses it with
 * the look of its style; both are given the same length and width, so that picture and floor
 * agree.
 */
namespace Lumora.Content;

/// <summary>A bridge, a pier or the stairs of a terrace, from where it stands to another place.</summary>
[Kind("walkway")]
internal sealed record WalkwayThing : Thing
{
    internal enum Look { Bridge, Pier, Stairs }

    public required Look Style { get; init; }
    public required Spot To { get; init; }
    public float Width { get; init; } = 2.6f;

    /// <summary>
    /// The strip runs along local +Z, so this yaw turns +Z onto the span: a span of (5, 0, 0) gives
    /// 90 degrees, one of (0, 0, 5) gives 0.
    /// </summary>
    internal override float DefaultYaw => float.RadiansToDegrees(MathF.Atan2(Span.X, Span.Z));

    private Vector3 Span => (To.Point - At.Point).Flat;

    public override void Build(Site site)
    {
        var (length, width, style) = (Span.Length(), Width, Style);
        // Only the style decides the climb; a height difference between the two ends is not read
        // here.
        var rise = style == Look.Stairs ? Land.TerraceHeight : 0f;
        site.Object.Add(NavFloor.Strip(Vector3.Zero, new Vector3(0f, rise, length), width));

        site.DressPlaced(() => style switch
        {
            Look.Bridge => Walkways.Bridge(length, width),
            Look.Pier => Walkways.Pier(length, width),
            _ => Walkways.Stairs(length, width),
        });
    }
}
