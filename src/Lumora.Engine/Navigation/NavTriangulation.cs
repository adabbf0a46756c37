/*
 * Samples the ground in squares of a quarter unit and builds separate rectangles from them,
 * sharing no vertices. For each row of a floor, Of asks AreaAt about the middle of every square
 * and hands each finished run to AddStrip. That one appends to all three lists together, as its
 * indices count from the vertices already there.
 */
namespace Lumora.Engine;

/// <summary>A picture of the ground for debugging: three indices and one area for each triangle, clockwise from above.</summary>
public sealed record NavTriangulation(List<Vector3> Vertices, List<int> Indices, List<int> Areas)
{
    private const float Grain = 0.25f;

    /// <summary>Scans each floor in rows, and joins the squares of a row that look the same into one strip.</summary>
    internal static NavTriangulation Of(WalkSpace space)
    {
        var picture = new NavTriangulation([], [], []);
        foreach (var floor in space.Plan.Floors)
        {
            // Starting on a multiple of the grain makes the squares of different floors line up.
            var (min, max) = (Vector2.Round(floor.Bounds.Min / Grain) * Grain, floor.Bounds.Max);
            for (var z = min.Y; z < max.Y; z += Grain)
            {
                var (start, area) = (min.X, (int?)null);
                // Runs one square past the edge, where the middle is off the floor and reads null,
                // so that the row's last strip gets closed.
                for (var x = min.X; x < max.X + Grain; x += Grain)
                {
                    var next = AreaAt(space, floor, new Vector2(x, z) + new Vector2(Grain / 2f));
                    if (next == area)
                        continue;

                    if (area is { } finished)
                        picture.AddStrip(floor, new Rect(start, z, x - start, Grain), finished);
                    (start, area) = (x, next);
                }
            }
        }

        return picture;
    }

    /// <summary>
    /// Null where this floor isn't the one found at the point, so overlapping floors aren't drawn
    /// twice. An area bit of 8 gives area 3.
    /// </summary>
    private static int? AreaAt(WalkSpace space, FloorPolygon floor, Vector2 point) =>
        space.Plan.FloorAt(point) != floor ? null
        : space.TryGetGround(point, out var ground) && space.HasRoom(ground) ? BitOperations.TrailingZeroCount(floor.AreaBit)
        : Navigation.ClosedArea;

    private void AddStrip(FloorPolygon floor, Rect strip, int area)
    {
        var first = Vertices.Count;
        foreach (var corner in (Vector2[])[strip.Min, new(strip.Min.X, strip.Max.Y), strip.Max, new(strip.Max.X, strip.Min.Y)])
            Vertices.Add(corner.ToXZ(floor.HeightAt(corner)));
        Indices.AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
        Areas.AddRange(area, area);
    }
}
