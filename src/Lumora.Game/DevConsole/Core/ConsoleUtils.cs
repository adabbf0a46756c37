namespace Zuzori;

/// <summary>The clipboard, and the object that the console's routines run on.</summary>
internal static class ConsoleUtils
{
    static ConsoleUtils() => Statics.OnReset(() => RoutinesExecutor = null);

    public static string Clipboard
    {
        get => Lumora.Engine.Clipboard.Text;
        set => Lumora.Engine.Clipboard.Text = value;
    }

    /// <summary>The console's view, which lives as long as the process.</summary>
    public static Component? RoutinesExecutor { get; set; }

    public static Routine StartRoutine(IEnumerable<Wait> routine) =>
        (RoutinesExecutor.OrNull() ?? throw new InvalidOperationException("The console has no routine runner yet."))
        .StartRoutine(routine);
}
