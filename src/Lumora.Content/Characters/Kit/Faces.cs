/*
 * Builds facial features as thin coloured patches laid over the skull. The feature methods
 * describe flat outlines, x sideways and y up, and pass them to Patch, round ones by way of Spot;
 * Patch cuts them into triangles and has Skull.Wrap bend them into place. Paired features are
 * described at positive x and then mirrored.
 */
namespace Lumora.Content;

/// <summary>
/// Faces, and the features to make more of. Features are painted on the <see cref="Skull"/> and get no outline.
/// </summary>
internal static class Faces
{
    public static Shape Friendly { get; } = [Eyes(), Smile(), Cheeks()];
    public static Shape Sweet { get; } = [Eyes(Paint.Navy, lashes: true), Smile(0.07f), Cheeks()];
    public static Shape Fierce { get; } = [Glare(Paint.Yellow), Frown(), Fangs()];

    public static Shape Bony { get; } =
    [
        Spot(Paint.Ink, 0.2f, -0.01f, 0.135f, 0.145f).Mirror(), Spot(Paint.Red, 0.18f, -0.01f, 0.05f, 0.055f, 1).Glow().Mirror(),
        Patch(Paint.Ink, 0, (0f, -0.11f), (0.05f, -0.2f), (-0.05f, -0.2f)),
    ];

    /// <summary>
    /// The white glints are added after Mirror, so both sit on the same side of their eye, as from
    /// one light: with apart at 0.2 they lie at 0.222 and -0.178. Size scales the eyes but not the
    /// distance between them.
    /// </summary>
    public static Shape Eyes(Color? iris = null, bool lashes = false, float size = 1f, float apart = 0.2f) => Group(
        Spot(Paint.Ink, apart, -0.03f, 0.078f * size, 0.112f * size),
        Spot(iris ?? Paint.Bark, apart, -0.03f - 0.045f * size, 0.05f * size, 0.05f * size, 1),
        lashes ? Patch(Paint.Ink, 0, (apart + 0.03f, 0.05f), (apart + 0.13f, 0.03f), (apart + 0.06f, -0.03f)) : Shape.Empty)
        .Mirror()
        + Many(2, i => Spot(Paint.White, (i == 0 ? apart : -apart) + 0.022f, 0.015f, 0.032f * size, 0.036f * size, 2).Glow());

    /// <summary>Slanted, shining eyes under a scowl.</summary>
    public static Shape Glare(Color color, Color? pupil = null) => Group(
        Patch(color, 0, (0.09f, 0f), (0.32f, 0.09f), (0.32f, -0.04f), (0.25f, -0.11f), (0.12f, -0.09f)).Glow(),
        Spot(pupil ?? Paint.Ink, 0.19f, -0.025f, 0.04f, 0.06f, 1),
        Patch(Paint.Ink, 2, (0.05f, 0.05f), (0.34f, 0.17f), (0.35f, 0.09f), (0.06f, -0.02f))).Mirror();

    public static Shape Brows(Color color) =>
        Patch(color, 0, (0.11f, 0.15f), (0.28f, 0.18f), (0.29f, 0.13f), (0.11f, 0.11f)).Mirror();

    public static Shape Smile(float width = 0.1f) =>
        Patch(Paint.Crimson.Darker(0.3f), 0, [.. Arc(width, 180f, 360f).Select(point => (point.X, point.Y * 0.85f - 0.18f))]);

    /// <summary>
    /// The outline has an edge on x = 0, so the mirrored halves meet without a gap.
    /// </summary>
    public static Shape Frown(float width = 0.18f) =>
        Patch(Paint.Ink, 0, (0f, -0.18f), (width * 0.75f, -0.19f), (width, -0.27f), (0f, -0.26f)).Mirror();

    public static Shape Fangs() => Patch(Paint.White, 1, (0.04f, -0.18f), (0.14f, -0.19f), (0.09f, -0.29f)).Mirror();

    public static Shape Cheeks() => Spot(Paint.Pink, 0.31f, -0.17f, 0.06f, 0.04f).Mirror();

    /// <summary>
    /// Width and height are radii. The arc stops at 324 degrees, one 36-degree step short of the
    /// start, because Patch closes the outline itself.
    /// </summary>
    public static Shape Spot(Color color, float x, float y, float width, float height, int layer = 0) =>
        Patch(color, layer, [.. Arc(1f, 0f, 324f, steps: 9).Select(point => (x + point.X * width, y + point.Y * height))]);

    /// <summary>A convex outline. Higher layers lie over lower ones.</summary>
    public static Shape Patch(Color color, int layer, params (float X, float Y)[] outline)
    {
        // Layers 0, 1 and 2 lie at 0.008, 0.016 and 0.024, which keeps overlapping patches from
        // sharing a surface.
        var height = 0.008f + layer * 0.008f;
        var rim = Polygon.CounterClockwise(outline.Select(point => new Vector2(point.X, point.Y)));
        // The triangles fan out from the average of the corners, which lies inside only if the
        // outline is convex.
        var middle = (rim.Aggregate(Vector2.Add) / rim.Length).ToXY(height);
        return Skull.Wrap(Many(rim.Length,
            i => Face(color, middle, rim[i].ToXY(height), rim[(i + 1) % rim.Length].ToXY(height))));
    }
}
