namespace Lumora.Home;

/// <summary>The "new" badge of the editor's button and tabs, which pops in or out when what it says changes.</summary>
internal static class NewBadge
{
    /// <summary>Hidden at first, so nothing plays until it is first shown.</summary>
    public static void Set(CanvasGroup badge, ref bool? shown, bool value)
    {
        if (shown == value)
            return;

        var isFirst = shown is null;
        shown = value;
        Tween.KillAll(badge);
        if (isFirst && !value)
            return;
        if (value)
            badge.ShowCanvasGroup(0.2f, 0.2f).Unscaled();
        else
            badge.HideCanvasGroup(0f, 0.2f).Unscaled();
    }
}
