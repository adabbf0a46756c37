/*
 * Walks round a rectangle from post to post, adding an obstacle for each straight run and
 * gathering all rails into one model.
 */
namespace Lumora.Content;

/// <summary>The fences of pens.</summary>
internal static class Fences
{
    private const float PanelLength = 2.1f;
    private const float GateWidth = 2.8f;

    /// <summary>In the site's own places. The gate is a gap in the middle of the side towards the visitor.</summary>
    public static void Around(Site site, Vector3 centre, float width, float depth, bool hasGate)
    {
        var (x, z) = (width / 2f, depth / 2f);
        // With a gate the chain stays open, so its six posts give five runs; without one, the
        // first corner is repeated to close the fourth side. A gated width must exceed 2.8.
        Vector3[] posts = hasGate
            ? [new(GateWidth / 2f, 0f, z), new(x, 0f, z), new(x, 0f, -z), new(-x, 0f, -z), new(-x, 0f, z),
                new(-GateWidth / 2f, 0f, z)]
            : [new(x, 0f, z), new(x, 0f, -z), new(-x, 0f, -z), new(-x, 0f, z), new(x, 0f, z)];
        var rails = Shape.Empty;
        foreach (var (from, to) in posts.Zip(posts.Skip(1)))
        {
            var (middle, length) = (centre + (from + to) / 2f, Vector3.Distance(from, to));
            // Panels are stretched to fill the run exactly: 6.3 takes three as they are, while 2.8
            // takes one, scaled by 1.33.
            var (isAlongX, panels) = (from.Z == to.Z, Math.Max(1, MathX.RoundToInt(length / PanelLength)));
            site.Object.AddChild("Fence", middle).Add(isAlongX ? NavObstacle.Box(length, 0.2f) : NavObstacle.Box(0.2f, length));
            rails += SceneryModels.Fence.Shape.Scale(length / panels / PanelLength, 1f, 1f).Row(panels, x: length / panels)
                .Turn(y: isAlongX ? 0f : 90f).At(middle);
        }

        new Model(() => rails, name: "Fences") { Outlined = false }.Spawn(site.Object);
    }
}
