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
        // TODO(GameplayConsoleWindow): the page "General" shown first, its windows General, SPI, Resources, HomeDesign and
        // Gameplay before the raid calculator and Haptic after it; the online windows after the saves window; the system page.
        var general = console.AddPage("General");
        general.AddWidget(new RaidCalculatorConsoleWindow());
        var saves = console.AddPage();
        saves.AddWidget(new SavesConsoleWindow());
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
