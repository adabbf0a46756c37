namespace Lumora.Engine.Tests;

/// <summary>Checks that triangles drawn for a sprite with an inked band cover all of the band and none of its clear middle.</summary>
internal static class InkedBand
{
    private const int Steps = 60;

    /// <summary>The sprites' bands: a rim round the view, a thick ring and a thin line.</summary>
    public static TheoryData<float, float> Bands => new() { { 0.47f, 1f }, { 0.75f, 1f }, { 0.94f, 0.995f } };

    /// <param name="triangles">Corners as points from 0 to 1 across the sprite's rectangle, with the uv drawn there.</param>
    public static void AssertCoversOnlyTheBand(Sprite sprite, IReadOnlyList<(Vector2 At, Vector2 Uv)[]> triangles)
    {
        // What is drawn anywhere is what the whole rectangle would show there.
        foreach (var (at, uv) in triangles.SelectMany(corners => corners))
            Assert.True(Vector2.Distance(sprite.Uv.PointAt(at), uv) < 1e-4f, $"uv {uv} at {at}");

        var (inner, outer) = sprite.InkedBand!.Value;
        var slack = MathF.Cos(MathF.PI / Sprite.BandSegments);
        for (var x = 0; x <= Steps; x++)
        {
            for (var y = 0; y <= Steps; y++)
            {
                var at = new Vector2(x, y) / Steps;
                var fromMiddle = (at * 2f - Vector2.One).Length();
                var isCovered = triangles.Any(corners => Holds(corners[0].At, corners[1].At, corners[2].At, at));
                if (fromMiddle >= inner && fromMiddle <= outer)
                    Assert.True(isCovered, $"ink at {at} is left out");
                else if (fromMiddle < inner * slack - 0.01f || outer < 1f && fromMiddle > outer / slack + 0.01f)
                    Assert.False(isCovered, $"clear {at} is drawn");
            }
        }
    }

    private static bool Holds(Vector2 a, Vector2 b, Vector2 c, Vector2 point)
    {
        var (ab, bc, ca) = (Side(a, b, point), Side(b, c, point), Side(c, a, point));
        return (ab >= -1e-5f && bc >= -1e-5f && ca >= -1e-5f) || (ab <= 1e-5f && bc <= 1e-5f && ca <= 1e-5f);

        static float Side(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from);
    }
}
