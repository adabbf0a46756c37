namespace Lumora.Home;

/// <summary>
/// How the towers of the research lab and of the library scroll: their content stands on its foot, one item above the other,
/// and is moved down so that the item before the one asked for sits at the foot of the window.
/// </summary>
internal static class TowerScrolling
{
    /// <summary>Room to scroll below the tower.</summary>
    public const float ScreenBottomOffset = 250f;

    /// <summary>Never above the foot, and never so low that the top of the tower leaves the window.</summary>
    public static float GetScrollPosition(UiRect viewport, float itemHeight, int count, int itemIdx)
    {
        var position = itemHeight * (1 - itemIdx);
        var lowest = viewport.Rect.Height - itemHeight * count - ScreenBottomOffset;
        if (position < lowest)
            position = lowest;
        return position > 0f ? 0f : position;
    }

    /// <returns>The animation when it moves over time, else null.</returns>
    public static Tween? ScrollTo(UiRect content, float y, bool animated)
    {
        if (animated)
            return content.TweenAnchoredY(y, 0.4f).Unscaled();

        content.AnchoredPosition = content.AnchoredPosition with { Y = y };
        return null;
    }
}
