/*
 * Writes single edges into a rectangle's two offset vectors, leaving the other axis of each as it
 * was, and reads its world-space extent.
 */
namespace Zized;

/// <summary>A UI rectangle's edges, each measured inwards from its anchor.</summary>
internal static class RectTransformExtensions
{
    public static void SetLeftOffset(this UiRect rect, float left) => rect.OffsetMin = rect.OffsetMin.SetX(left);

    public static void SetBottomOffset(this UiRect rect, float bottom) => rect.OffsetMin = rect.OffsetMin.SetY(bottom);

    /// <summary>
    /// The offset points outwards here, hence the sign: an inset of 10 is stored as -10.
    /// </summary>
    public static void SetRightOffset(this UiRect rect, float right) => rect.OffsetMax = rect.OffsetMax.SetX(-right);

    public static void SetTopOffset(this UiRect rect, float top) => rect.OffsetMax = rect.OffsetMax.SetY(-top);

    /// <summary>
    /// Takes opposite corners, the first and third of four. A null rectangle gives the default
    /// value.
    /// </summary>
    public static Rect GetWorldCoordinates(this UiRect? rect) =>
        rect.OrNull()?.GetWorldCorners() is [var bottomLeft, _, var topRight, _]
            ? Rect.FromMinMax(bottomLeft.XY, topRight.XY)
            : default;
}
