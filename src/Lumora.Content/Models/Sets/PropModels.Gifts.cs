/*
 * Builds the present from two ribboned boxes, with the lid nested in the box and given a pivot at
 * its own underside, 0.62 up.
 */
namespace Lumora.Content;

internal static partial class PropModels
{
    /// <summary>A unit wide, with the parts "Box" and, in that, "Lid".</summary>
    public static readonly Model Present = new(() => Group(
        Ribboned(0.9f, 0.68f),
        Group(
            Ribboned(1f, 0.22f),
            Torus(Paint.Gold, 0.14f, 0.06f, sides: 8).Turn(x: 90f).Scale(1.25f, 0.85f, 1.5f).Turn(z: 28f).At(0.2f, 0.37f, 0f)
                .Mirror(),
            Ball(Paint.Gold, 0.1f).Up(0.28f)).Up(0.62f).Part("Lid", new Vector3(0f, 0.62f, 0f))).Part("Box"));

    /// <summary>
    /// The crossing bands are slightly wider and taller than the red box, so they stand out from
    /// its sides and top.
    /// </summary>
    private static Shape Ribboned(float width, float height) =>
    [
        Box(Paint.Red, width, height, width, bevel: 0.04f),
        Box(Paint.Gold, 0.2f, height + 0.02f, width + 0.04f, bevel: 0.015f),
        Box(Paint.Gold, width + 0.04f, height + 0.02f, 0.2f, bevel: 0.015f),
    ];
}
