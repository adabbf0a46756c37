namespace Lumora.Cheats;

/// <summary>
/// The game's developer console: it lays out the pages of cheats and tools, stops game time while it is open and closes
/// with the back button.
/// </summary>
internal sealed class AppDevConsole : DevConsole, IBackButtonHandler
{
    /// <summary>The placement of every currency and resource change that the console makes.</summary>
    public const string AnalyticsPlacement = "dev_console";

    private float _cachedTimeScale = 1f;

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Close();

    protected override void OnInitialize(IDevConsoleDesigner console)
    {
        base.OnInitialize(console);
        console.AddFpsMeterOverlay();
        // TODO(LogConsolePage): the log page with errors shown.
        // TODO(GameplayConsoleWindow): the page "General" shown first, then the page of online windows and the system page.
    }

    protected override void OnConsoleOpening()
    {
        base.OnConsoleOpening();
        UserInputService.Instance?.AddBackButtonHandler(this);
        _cachedTimeScale = Time.Scale;
        Time.Scale = 0f;
    }

    protected override void OnConsoleClosed()
    {
        base.OnConsoleClosed();
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        Time.Scale = _cachedTimeScale;
    }
}
