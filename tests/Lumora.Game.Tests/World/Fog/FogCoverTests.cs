namespace Lumora.Game.Tests;

public sealed class FogCoverTests
{
    private const float Reach = 0.02f;
    private const float Core = 0.27f;
    private const float Edge = 0.53f;
    private static readonly Vector2 Size = new(40f, 60f);

    [Fact]
    public void BlotsLeaveOutOnlyWhatTheyClearWithTheBlurAndTheRestIsCoveredOnceWithoutACrack()
    {
        var cover = new FogCover(Size, columns: 64, rows: 16, Reach, Core, Edge, isUntouched: true);
        Assert.Equal(0, Uncovered(cover, []));

        // A walk: blots that overlap, one past the plane's edge.
        Rect[] blots = [new(0.2f, 0.3f, 0.3f, 0.4f), new(0.28f, 0.34f, 0.3f, 0.4f), new(-0.1f, 0.7f, 0.3f, 0.4f)];
        foreach (var blot in blots)
            cover.Clear(blot);

        Assert.InRange(Uncovered(cover, blots), 200, int.MaxValue);
        Assert.All(cover.Mesh.Vertices.ToArray(), vertex => Assert.Equal(((new Vector2(0.5f) - vertex.Uv) * Size).ToXZ(), vertex.Position));

        // Where strips meet, each corner of one is a corner of the other.
        var corners = cover.Mesh.Vertices.ToArray().Select(vertex => vertex.Uv).Distinct().ToList();
        var indices = cover.Mesh.Indices.ToArray();
        for (var i = 0; i < indices.Length; i++)
        {
            var (from, to) = (cover.Mesh.Vertices[indices[i]].Uv, cover.Mesh.Vertices[indices[i - i % 3 + (i + 1) % 3]].Uv);
            Assert.DoesNotContain(corners, corner => corner != from && corner != to && IsOn(corner, from, to));
        }

        // A blot too small to clear its cells with their blur leaves the cover as it is.
        var version = cover.Mesh.Version;
        cover.Clear(new Rect(0.8f, 0.1f, 0.05f, 0.05f));
        Assert.Equal(version, cover.Mesh.Version);
    }

    [Fact]
    public void TheFogIsThickOnlyWhereNoBlotCameWithinTheBlursReachOnThePlaneAndNowhereOverAStoredMask_AndItsMeshCoversThatOnce()
    {
        var cover = new FogCover(Size, columns: 64, rows: 16, Reach, Core, Edge, isUntouched: true);
        Rect[] blots = [new(0.2f, 0.3f, 0.3f, 0.4f), new(0.8f, 0.1f, 0.05f, 0.05f)];
        foreach (var blot in blots)
            cover.Clear(blot);

        // Every square that reads as thick keeps the blur's reach from every blot's edge, small ones that clear nothing included.
        var thick = 0;
        for (var x = 0; x < 50; x++)
        {
            for (var y = 0; y < 50; y++)
            {
                var (low, high) = (new Vector2(x, y) / 50f, new Vector2(x + 1, y + 1) / 50f);
                if (!cover.IsThickOver(low, high))
                    continue;
                thick++;
                var square = Rect.FromMinMax(low, high).Grow(Reach);
                Assert.DoesNotContain(blots, blot => IsWithin(Vector2.Clamp(blot.Center, square.Min, square.Max), blot, Edge));
            }
        }

        Assert.InRange(thick, 1500, 2400);
        for (var x = 0; x < 100; x++)
        {
            for (var y = 0; y < 100; y++)
            {
                var point = new Vector2((x + 0.37f) / 100f, (y + 0.61f) / 100f);
                Assert.Equal(cover.IsThickOver(point, point) ? 1 : 0, Coverings(cover.Thick, point));
            }
        }

        Assert.True(cover.IsThickAnywhere);
        Assert.True(cover.IsThickOver(new Vector2(0.6f, 0.6f), new Vector2(0.95f, 0.95f)));
        Assert.False(cover.IsThickOver(new Vector2(0.6f, 0.6f), new Vector2(1.05f, 0.95f)));
        Assert.False(cover.IsThickOver(new Vector2(-0.01f, 0.6f), new Vector2(0.1f, 0.95f)));

        // A blot darkens an ellipse, and leaves the corners of its square as thick as they were.
        var fine = new FogCover(Size, columns: 128, rows: 128, Reach, Core, Edge, isUntouched: true);
        fine.Clear(new Rect(0.1f, 0.1f, 0.8f, 0.8f));
        Assert.True(fine.IsThickOver(new Vector2(0.1f), new Vector2(0.12f)));
        Assert.False(fine.IsThickOver(new Vector2(0.49f, 0.1f), new Vector2(0.51f, 0.12f)));

        var stored = new FogCover(Size, columns: 64, rows: 16, Reach, Core, Edge, isUntouched: false);
        Assert.False(stored.IsThickAnywhere);
        Assert.False(stored.IsThickOver(new Vector2(0.6f, 0.6f), new Vector2(0.95f, 0.95f)));
        Assert.Equal(0, stored.Thick.TriangleCount);
    }

    /// <summary>
    /// Counts the points of a fine grid that no triangle covers, each of which must have its blur's reach inside a blot's
    /// core, and checks that none is covered twice.
    /// </summary>
    private static int Uncovered(FogCover cover, Rect[] blots)
    {
        var uncovered = 0;
        for (var x = 0; x < 200; x++)
        {
            for (var y = 0; y < 200; y++)
            {
                var point = new Vector2((x + 0.37f) / 200f, (y + 0.61f) / 200f);
                var covering = Coverings(cover.Mesh, point);
                Assert.True(covering <= 1, $"{point} is covered {covering} times");
                if (covering == 0)
                {
                    uncovered++;
                    Assert.Contains(blots, blot => IsClearedBy(blot, point));
                }
            }
        }

        return uncovered;
    }

    private static int Coverings(Mesh mesh, Vector2 point)
    {
        var vertices = mesh.Vertices;
        var indices = mesh.Indices;
        var covering = 0;
        for (var i = 0; i < indices.Length; i += 3)
        {
            if (IsInside(point, vertices[indices[i]].Uv, vertices[indices[i + 1]].Uv, vertices[indices[i + 2]].Uv))
                covering++;
        }

        return covering;
    }

    private static bool IsClearedBy(Rect blot, Vector2 point) =>
        IsWithin(blot.Center + Vector2.Abs(point - blot.Center) + new Vector2(Reach), blot, Core);

    /// <summary>Whether the point lies within the ellipse that fills this share of the blot's size from its middle.</summary>
    private static bool IsWithin(Vector2 point, Rect blot, float share) =>
        ((point - blot.Center) / (blot.Size * share)).LengthSquared() <= 1f;

    private static bool IsInside(Vector2 point, Vector2 a, Vector2 b, Vector2 c)
    {
        var (ab, bc, ca) = (Cross(b - a, point - a), Cross(c - b, point - b), Cross(a - c, point - c));
        return ab >= 0f && bc >= 0f && ca >= 0f || ab <= 0f && bc <= 0f && ca <= 0f;
    }

    private static bool IsOn(Vector2 point, Vector2 from, Vector2 to) =>
        MathF.Abs(Cross(to - from, point - from)) < 1e-9f && Vector2.Dot(point - from, point - to) < 0f;

    private static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;
}
