namespace Lumora.Playtest;

internal sealed partial class Stage
{
    /// <summary>
    /// Clicks a UI element as a player would: scrolls it into view, and waits until it holds still, nothing covers it and,
    /// if it is a control, it is interactable.
    /// </summary>
    public void Click(Component element, float patience = 5f)
    {
        Vector2? point = null;
        for (var ticks = 0; ticks <= patience * Time.TicksPerSecond && element.Exists(); ticks++)
        {
            var before = point;
            point = FindClickPoint(element);
            if (point is { } now && before is { } last && Vector2.Distance(now, last) < 1f)
            {
                Click(now);
                return;
            }

            Tick();
        }

        throw new PlaytestException($"Could not click {element}: {WhyUnclickable(element)}.");
    }

    /// <summary>Waits for the list of loot that a reward shows, and taps it away anywhere once it has come in.</summary>
    public void TapAwayLoot(string what, Action<LootScreen>? read = null)
    {
        var loot = WaitFor(() => UIScreenLayout.FindScreen<LootScreen>(), what);
        Wait(1.5f);
        read?.Invoke(loot);
        for (var taps = 0; loot.Exists() && taps < 5; taps++)
        {
            Click(Screen.Size / 2f);
            Wait(0.6f);
        }

        WaitUntil(() => !loot.Exists(), $"{what} to close");
    }

    /// <summary>Whether a click would reach the element now, without scrolling.</summary>
    public static bool CanClick(Component element) =>
        IsReady(element) && UiPointer.FindReachablePoint(element.UiRect) is not null;

    private static bool IsReady(Component element) =>
        element.Exists() && element.SceneObject.IsActive && element.Get<UiControl>() is null or { IsInteractable: true };

    private static Vector2? FindClickPoint(Component element)
    {
        if (!IsReady(element) || !UiInputSwitch.IsInputOn)
            return null;
        if (UiPointer.FindReachablePoint(element.UiRect) is { } point)
            return point;

        // Only where the player could scroll: not under a popup.
        for (var node = element.Transform.Parent; node is not null; node = node.Parent)
        {
            if (node.Get<ScrollView>() is { Enabled: true } view && UiPointer.FindReachablePoint(view.UiRect) is not null)
                view.Reveal(element.UiRect);
        }

        return null;
    }

    private static string WhyUnclickable(Component element) =>
        !element.Exists() ? "it was destroyed"
        : !element.SceneObject.IsActive ? "it is inactive"
        : !IsReady(element) ? "it is not interactable"
        : !UiInputSwitch.IsInputOn ? "the UI's input is switched off"
        : CanClick(element) ? "it never holds still"
        : $"its middle, {element.UiRect.ScreenRect.Center}, hits "
            + (UiPointer.HitTest(element.UiRect.ScreenRect.Center)?.ToString() ?? "nothing");
}
