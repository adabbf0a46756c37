/*
 * Scales the lower corner's distance from the pivot and the size alike, so the pivot keeps its
 * place.
 */
namespace Zized;

/// <summary>Scaling of rectangles.</summary>
internal static class RectExtensions
{
    public static Rect ScaleSizeBy(this Rect rect, float scale) => rect.ScaleSizeBy(scale, rect.Center);

    /// <summary>
    /// Doubling a span of 0 to 10 about 5 gives -5 to 15.
    /// </summary>
    public static Rect ScaleSizeBy(this Rect rect, float scale, Vector2 pivot) =>
        new(pivot + (rect.Min - pivot) * scale, rect.Size * scale);
}
