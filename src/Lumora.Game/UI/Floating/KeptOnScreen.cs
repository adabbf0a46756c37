namespace Lumora.UI;

/// <summary>
/// A hint that hangs beside a place in the world, such as what a lock asks for: where that place nears the screen's edge the
/// hint slides along its plane, away from the edge, so that it is always read whole. Its own place is where it stands when
/// there is room.
/// </summary>
internal sealed class KeptOnScreen : Component
{
    /// <summary>In pixels, kept free between the hint and the screen's edge.</summary>
    internal const float Margin = 12f;

    private Vector2? _home;

    protected override void OnEnable() => Settle();

    protected override void OnDisable()
    {
        if (_home is { } home)
            SceneObject.UiRect.AnchoredPosition = home;
    }

    protected override void OnLateFrame() => Settle();

    /// <summary>How far, in pixels, a rectangle on the screen must move to lie inside it, or to start at its edge if too large.</summary>
    internal static Vector2 ShiftInto(Rect reach, Vector2 screen, float margin)
    {
        static float Along(float min, float max, float size, float margin) =>
            min < margin ? margin - min : max > size - margin ? MathF.Max(margin - min, size - margin - max) : 0f;

        return new Vector2(Along(reach.X, reach.Max.X, screen.X, margin), Along(reach.Y, reach.Max.Y, screen.Y, margin));
    }

    private void Settle()
    {
        var rect = SceneObject.UiRect;
        if (rect.Parent is not UiRect parent)
            return;

        _home ??= rect.AnchoredPosition;
        rect.AnchoredPosition = _home.Value;
        var shift = ShiftInto(FullReach(rect), Screen.Size, Margin);
        if (shift == Vector2.Zero)
            return;

        // Through the parent's plane, which the sign turns to the camera: the shift on the screen, in the parent's units.
        var at = UiSpace.WorldToScreen(Canvas.Of(rect)?.ViewCamera, rect.Position);
        rect.AnchoredPosition += parent.ScreenToLocal(at + shift) - parent.ScreenToLocal(at);
    }

    /// <summary>On the screen, at its full size: a hint that pops grows from its pivot, and must have room for all of it.</summary>
    private static Rect FullReach(UiRect rect)
    {
        var (reach, scale) = (rect.ScreenRect, rect.LocalScale.X);
        if (scale is <= 0f or >= 1f)
            return reach;

        var pivot = UiSpace.WorldToScreen(Canvas.Of(rect)?.ViewCamera, rect.Position);
        return Rect.FromMinMax(pivot + (reach.Min - pivot) / scale, pivot + (reach.Max - pivot) / scale);
    }
}
