/*
 * Measures finished triangle meshes rather than how they were built. Each sample solid is put
 * through two surface sums, one that shows a hole and one that shows wrong winding or size. A
 * second test takes a nested shape apart by merging and filtering, and compares the facets with
 * the unmerged list in order.
 */
using static Lumora.Content.Shapes;

namespace Lumora.Content.Tests;

public sealed class ShapeTests
{
    /// <summary>
    /// An L made of a 2 by 1 foot and a 1 by 2 upright, so its area is 4; extruded by 1 it has
    /// volume 4 in either winding.
    /// </summary>
    private static readonly (float, float)[] Bracket = [(0, 0), (2, 0), (2, 1), (1, 1), (1, 3), (0, 3)];

    /// <summary>
    /// Expected volumes are those of the faceted solids, not of smooth ones: the rod's four sides
    /// make a square of half diagonal 1 and area 2, which over its length of 2 gives 4.
    /// </summary>
    private static readonly Dictionary<string, (Shape Shape, float Volume)> Solids = new()
    {
        ["box"] = (Box(Paint.Red, 1f, 2f, 3f, bevel: 0f), 6f),
        ["bevelled box"] = (Box(Paint.Red, 1f, 2f, 3f), 5.9f),
        ["wedge"] = (Wedge(Paint.Red, 1f, 2f, 3f), 3f),
        ["cone"] = (Cone(Paint.Red, 1f, 3f, sides: 32), 3.1f),
        ["ball"] = (Ball(Paint.Red, 1f, sides: 24), 4.1f),
        ["blob"] = (Blob(Paint.Red, 1f, seed: 3, roughness: 0.02f), 3.66f),
        ["torus"] = (Torus(Paint.Red, 2f, 0.5f, sides: 32), 8.1f),
        ["bent tube"] = (Tube(Paint.Red, 0.5f, 0.5f, Arc(3f, 0f, 270f, steps: 24), sides: 4), 7.05f),
        ["downward rod"] = (Rod(Paint.Red, 1f, Vector3.Up, Vector3.Down, sides: 4), 4f),
        ["star"] = (Star(Paint.Red, 1f, 3f), 1.47f),
        ["concave outline"] = (Extrude(Paint.Red, 1f, Bracket), 4f),
        ["clockwise outline"] = (Extrude(Paint.Red, 1f, [.. Enumerable.Reverse(Bracket)]), 4f),
        ["mirrored and jittered"] = (Box(Paint.Red, 1f, 1f, 1f).Jitter(0.01f).At(2f, 0f, 0f).Mirror(), 1.9f),
    };

    public static TheoryData<string> Names => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void SolidsAreClosedAndFaceOutwards(string name)
    {
        var (shape, expected) = Solids[name];

        // Facet normals weighted by area cancel out over a closed surface. A missing facet leaves
        // a sum pointing away from the hole, hence the minus sign in the message.
        var gap = shape.Facets.Aggregate(Vector3.Zero, (sum, facet) => sum + facet.Normal * facet.Area);
        // Adds the signed volumes of the tetrahedra from the origin to each facet. A solid turned
        // inside out gives a negative total, which falls below the range.
        var volume = shape.Facets.Sum(facet => Vector3.Dot(facet.A, Vector3.Cross(facet.B, facet.C)) / 6f);

        Assert.True(gap.Length() < 1e-3f, $"open towards {-gap}");
        Assert.InRange(volume, expected * 0.96f, expected * 1.04f);
    }

    [Fact]
    public void MergingAndFilteringKeepEveryTriangleInItsPlaceAndOrder()
    {
        // More than a few hundred triangles in one list, and parts within parts.
        var lid = Box(Paint.Blue, 1f, 0.2f, 1f).Up(1f).Part("lid", 0f, 1f, 0f);
        var shape = Group(Box(Paint.Red, 1f, 1f, 1f).Row(20, x: 1.5f), lid.Part("hinge"), Ball(Paint.Red, 0.3f).Part("knob"));
        Func<Facet, bool> high = facet => facet.Center.Y > 0.5f;

        var kept = shape.Where(high);

        Assert.Equal(shape.AllFacets, shape.Merged().Facets);
        Assert.Empty(shape.Merged().Parts);
        Assert.Equal(shape.AllFacets.Where(high), kept.AllFacets);
        // Facets holds just the shape's own triangles, while AllFacets takes in those of its parts
        // too.
        Assert.Equal(shape.Facets.Where(high), kept.Facets);
        Assert.Equal(["hinge", "knob"], kept.Parts.Select(part => part.Name));
        Assert.Equal("lid", Assert.Single(kept.Parts[0].Shape.Parts).Name);
    }
}
