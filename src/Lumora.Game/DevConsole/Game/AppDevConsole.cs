namespace Lumora.Cheats;

/// <summary>
/// The game's developer console: it lays out the pages of cheats and tools, stops game time while it is open and closes
/// with the back button.
/// </summary>
internal sealed partial class AppDevConsole : DevConsole, IBackButtonHandler
{
    /// <summary>The placement of every currency and resource change that the console makes.</summary>
    public const string AnalyticsPlacement = "dev_console";

    public const string ShowCheatPanel = "Show the cheat panel";
    public const string HideCheatPanel = "Hide the cheat panel";

    private ConsoleToggle? _enableMusic;
    private ConsoleToggle? _enableSfx;
    private ConsoleToggle? _enableVibro;
    private ConsoleButton? _cheatPanelButton;
    private StringDropdown? _localization;

    public void OnBackButtonPressed(IBackButtonPressedEventArgs args) => Close();

    /// <summary>Changes a currency by a signed amount, and has the HUD's counter run to the new one.</summary>
    public static void ChangeCurrency(Currency currency, int value)
    {
        var amount = GameSaveData.Instance.ChangeCurrency((int)currency, value, AnalyticsPlacement);
        GameManager.NullableInstance?.HudManager.OrNull()?.GetCurrencyControl((int)currency).OrNull()?.SetValueTo(amount, 0.5f);
    }

    /// <summary>Attaches the local saved game to a support request.</summary>
    public static void ConfigureFeedback(SendFeedbackRequest request)
    {
        if (SupportServiceHelper.GetGameSavePath() is { Length: > 0 } path)
            request.SetGameSavePath(path);
    }

    /// <summary>
    /// Where the frame-rate meter first stands, from the lower left corner: beside the column of buttons there and above the
    /// foot, where a story's "Tap to continue" and its caption run, clear of the store's badge in either shape of window.
    /// </summary>
    internal static readonly Vector2 FpsMeterPlace = new(360f, 310f);

    protected override void OnInitialize(IDevConsoleDesigner console)
    {
        base.OnInitialize(console);
        console.AddFpsMeterOverlay().SetDefaultPosition(FpsMeterPlace, Vector2.Zero);
        console.AddLogPage().SetShowErrors(true);

        var general = console.AddPage("General");
        MoveToPage(general);
        general.AddWidget(CreateGeneralWindow());
        general.AddWidget(CreateSpiWindow());
        general.AddWidget(CreateResourcesWindow());
        general.AddWidget(CreateHomeDesignWindow());
        general.AddWidget(new GameplayConsoleWindow(Close));
        general.AddWidget(new RaidCalculatorConsoleWindow());
        general.AddWidget(CreateHapticWindow());
        general.AddWidget(CreateCheatPanelWindow());

        var online = console.AddPage("Saves");
        online.AddWidget(new SavesConsoleWindow());
        online.AddWidget(new NakamaConsoleWindow());
        online.AddWidget(new CloudSavesConsoleWindow(Close));
        online.AddWidget(new OffersConsoleWindow());
        online.AddWidget(new SupportConsoleWindow(ConfigureFeedback));
        online.AddWidget(CreateGraphicsWindow());
        online.AddWidget(CreateCrashWindow());

        var system = console.AddPage("System");
        var info = system.AddSystemInfoWindow();
        var project = info.GetOrAddSection("Project");
        project.AddOrReplaceRecord("Zavido version", Zavido.Version.ToString(System.Globalization.CultureInfo.InvariantCulture));
        project.AddOrReplaceRecord("Version", BuildInfo.Version?.ToString() ?? "");
        project.AddOrReplaceRecord("Commit id", BuildInfo.CommitId);
    }

    protected override void OnConsoleOpening()
    {
        base.OnConsoleOpening();
        UserInputService.Instance?.AddBackButtonHandler(this);
        PlayStill.Hold(this);
        _enableMusic?.Value = !AudioService.Instance.MuteMusic;
        _enableSfx?.Value = !AudioService.Instance.MuteSfx;
        _enableVibro?.Value = HapticService.Instance.IsEnabled;
        // Its own Close, or a level left, may have taken it away since.
        ShowCheatPanelState();
        if (LocalizationService.Instance.IsEnabled)
            _localization?.Value = LocalizationService.Instance.CurrentCultureName;
    }

    protected override void OnConsoleClosed()
    {
        base.OnConsoleClosed();
        UserInputService.Instance?.RemoveBackButtonHandler(this);
        PlayStill.Release(this);
    }
}
