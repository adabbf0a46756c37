/*
 * Both single-axis methods and SnapTo reduce to Snap, which differs only by an axis mask and an
 * offset.
 */
namespace Zized;

/// <summary>Scrolls a view straight to one of its items.</summary>
internal static class UiExtensions
{
    public static void SnapTo(this ScrollView scroll, Transform item, Vector2 offset = default) =>
        Snap(scroll, item, new Vector2(scroll.Horizontal ? 1f : 0f, scroll.Vertical ? 1f : 0f), offset);

    public static void SnapXTo(this ScrollView scroll, Transform item, float offset = 0f) =>
        Snap(scroll, item, Vector2.UnitX, new Vector2(offset, 0f));

    public static void SnapYTo(this ScrollView scroll, Transform item, float offset = 0f) =>
        Snap(scroll, item, Vector2.UnitY, new Vector2(0f, offset));

    private static void Snap(ScrollView scroll, Transform item, Vector2 axes, Vector2 offset)
    {
        // Positions are read next, so pending layout changes have to be applied first.
        UiLayout.Flush();
        var content = scroll.Transform.InverseTransformPoint(scroll.Content.Position).XY;
        // With the content at y 10 and the item at y -40, the new y is 50 plus the offset. A mask
        // of 0 leaves the item out on that axis.
        scroll.Content.AnchoredPosition = content - scroll.Transform.InverseTransformPoint(item.Position).XY * axes + offset;
    }
}
