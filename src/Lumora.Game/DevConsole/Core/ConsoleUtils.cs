namespace Zuzori;

/// <summary>What the console's parts share: the clipboard, the object their routines run on and toolbar buttons.</summary>
internal static class ConsoleUtils
{
    static ConsoleUtils() => Statics.OnReset(() => RoutinesExecutor = null);

    public static string Clipboard { get => Lumora.Engine.Clipboard.Text; set => Lumora.Engine.Clipboard.Text = value; }

    /// <summary>The console's view, once the console has been set up.</summary>
    public static Component? RoutinesExecutor { get; set; }

    /// <exception cref="InvalidOperationException">The console has not been set up.</exception>
    public static Routine StartRoutine(IEnumerable<Wait> routine) =>
        (RoutinesExecutor.OrNull() ?? throw new InvalidOperationException("The console has no object to run routines on."))
        .StartRoutine(routine);

    /// <summary>A new toolbar button; the caller adds it to the dashboard's toolbar.</summary>
    public static ToolbarToggleButton CreateToolbarToggleButton(string? text, Sprite? icon)
    {
        var button = InternalResources.Instance.DashboardToolbarToggle.Clone();
        button.SceneObject.Name = nameof(ToolbarToggleButton);
        return button.SetTopText(text).SetIcon(icon);
    }
}
