namespace Lumora.UI;

/// <summary>
/// What the world offers the player where he stands: a station's button that waits for his tap, or the window that it
/// opened. While one is up he is in the middle of something, whatever else would open by itself.
/// </summary>
internal static class WorldPrompts
{
    private static readonly List<Component> Buttons = [];
    private static readonly List<Component> Windows = [];

    static WorldPrompts() => Statics.OnReset(() =>
    {
        Buttons.Clear();
        Windows.Clear();
    });

    /// <summary>A button that he walked up to stands by him.</summary>
    public static bool IsButtonOffered => IsAnyUp(Buttons);

    /// <summary>A station's window is open.</summary>
    public static bool IsWindowOpen => IsAnyUp(Windows);

    public static void ButtonShown(Component button) => Add(Buttons, button);

    public static void ButtonGone(Component button) => Buttons.Remove(button);

    public static void WindowShown(Component window) => Add(Windows, window);

    public static void WindowGone(Component window) => Windows.Remove(window);

    private static void Add(List<Component> list, Component prompt)
    {
        if (!list.Contains(prompt))
            list.Add(prompt);
    }

    private static bool IsAnyUp(List<Component> list)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i].Exists() && list[i].SceneObject.IsActive)
                return true;
        }

        return false;
    }
}
