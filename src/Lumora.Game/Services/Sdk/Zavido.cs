namespace Lumora.Services;

/// <summary>
/// The publisher's SDK, as a desktop has it: everything is local, and whatever calls back does so exactly once.
/// </summary>
internal static partial class Zavido
{
    public const int Version = 1;

    /// <summary>The version as tools that look the SDK up by name read it.</summary>
    public static int GetVersion => Version;
    public const string RemoteConfigFileName = "remote-config.json";

    private const string RateAppKey = "Zavido.RateAppShown";
    private const string ConsentRevokedKey = "Zavido.ConsentRevoked";

    static Zavido() => Statics.OnReset(() =>
    {
        (IsInitialized, Config, GameConfig, IsGdprApplicable) = (false, new(), new(), false);
        (_analyticsFile, Reported, IsBannerShown, UiCanvas) = (null, null, false, null);
    });

    public static bool IsInitialized { get; private set; }
    public static ZavidoConfig Config { get; private set; } = new();
    public static ZavidoGameConfig GameConfig { get; private set; } = new();

    /// <summary>Null while unknown. Nothing leaves this machine, so no consent is needed.</summary>
    public static bool? IsGdprApplicable { get; set; } = false;

    public static bool WasRateAppPopupShown => Preferences.Contains(RateAppKey);

    /// <summary>A desktop has none.</summary>
    public static string AdvertisingId => "";

    public static bool HasSupportPage => Device.IsWebAddress(Deployment.Current.SupportPage, out _);

    public static void Initialize(ZavidoConfig config)
    {
        if (IsInitialized)
            return;

        Config = config;
        GameConfig = new ZavidoGameConfig(ReadRemoteConfig() ?? "", Deployment.Current.ContentServer);
        if (!Preferences.Contains(ConsentRevokedKey))
            _analyticsFile = new AnalyticsFile(Path.Combine(App.DataFolder, AnalyticsFileName));
        App.FocusChanged += OnFocusChanged;
        IsInitialized = true;
    }

    /// <summary>Ends the recording of analytics for good.</summary>
    public static void RevokeGdprConsent()
    {
        Preferences.Set(ConsentRevokedKey, 1);
        _analyticsFile = null;
    }

    /// <summary>Empty when the deployment has none.</summary>
    public static string GetPrivacyPolicyLink() => Deployment.Current.PrivacyPolicyPage;

    /// <summary>There is no store to rate in, so the one request is only recorded.</summary>
    public static bool ShowRateAppPopup()
    {
        if (WasRateAppPopupShown)
            return false;

        Preferences.Set(RateAppKey, 1);
        Report("rate_app_popup");
        return true;
    }

    /// <summary>Records the answer to a prompt that the game showed itself.</summary>
    public static void ShowCustomRateAppPopup(int rate)
    {
        Preferences.Set(RateAppKey, 1);
        Report("rate_app_custom", rate);
    }

    /// <returns>The id under which the page files the player's message; empty when no page was opened.</returns>
    public static string OpenSupportPage(string text)
    {
        if (!Device.IsWebAddress(Deployment.Current.SupportPage, out var page))
            return "";

        var id = Guid.NewGuid().ToString("N");
        var address = new UriBuilder(page);
        address.Query += $"{(page.Query == "" ? "" : "&")}id={id}&text={Uri.EscapeDataString(text)}";
        return Device.OpenAddress(address.Uri.AbsoluteUri) ? id : "";
    }

    // Whoever edits the file has to leave the window and come back.
    private static void OnFocusChanged(bool focused)
    {
        if (!focused || ReadRemoteConfig() is not { } json || json == GameConfig.RemoteConfigJson)
            return;

        GameConfig = GameConfig with { RemoteConfigJson = json };
        Config.RemoteConfigUpdated?.Invoke();
    }

    private static string? ReadRemoteConfig()
    {
        var path = Path.Combine(App.DataFolder, RemoteConfigFileName);
        try
        {
            return File.Exists(path) ? File.ReadAllText(path) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} could not be read.", error);
            return null;
        }
    }
}
