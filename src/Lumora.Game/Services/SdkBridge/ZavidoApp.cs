/*
 * Starts Zavido with this game's options and applies remote configuration that changes during
 * play. Init hands over OnRemoteConfigUpdated, which Zavido calls when the window regains focus
 * and the file's text differs from the text it holds. The handler raises ApplyRemoteConfigRequired
 * and applies at once, and the flag turns further calls of ApplyRemoteConfig into no-ops until the
 * next change. The text read during Init does not trigger the callback.
 */
namespace Lumora.Services;

/// <summary>This game's identity at the publisher, the SDK's start, and remote configuration that arrives later.</summary>
internal static class ZavidoApp
{
    public const bool notificationsEnabled = true;
    public const string PROMO_KEY_IOS = "";
    public const string APP_NAME_IOS = "Lumora";
    public const string APP_NAME_CHINA_IOS = "Lumora";
    public const string APP_BUNDLE = "com.lumora";
    public const string APP_BUNDLE_IOS = APP_BUNDLE;
    public const string APP_BUNDLE_CHINA_IOS = APP_BUNDLE + ".china";
    public const string APP_BUNDLE_AMAZON = APP_BUNDLE + ".amazon";
    public const string AD_INTERSTITIAL = "ad_interstitial";
    public const string AD_REWARDED = "ad_rewarded";

    /// <summary>Above everything of the game's own.</summary>
    public const int CanvasSortingOrder = CanvasOrder.Placards;

    static ZavidoApp() => Statics.OnReset(() => ApplyRemoteConfigRequired = false);

    public static string APP_KEY_ANDROID => Deployment.Current.AppKeyAndroid;
    public static string APP_KEY_IOS => Deployment.Current.AppKeyIos;
    public static string APP_SECRET_ANDROID => Deployment.Current.AppSecretAndroid;
    public static string APP_SECRET_IOS => Deployment.Current.AppSecretIos;

    public static bool ApplyRemoteConfigRequired { get; set; }

    /// <summary>Runs before the first scene is loaded.</summary>
    public static void Init() => Zavido.Initialize(new ZavidoConfig
    {
        AppKey = APP_KEY_ANDROID,
        DisableAutoBanner = true,
        DisableBannerTimeouts = true,
        CanvasSortingOrder = CanvasSortingOrder,
        AttributionConfigUpdate = true,
        RemoteConfigUpdated = OnRemoteConfigUpdated,
    });

    public static void OnRemoteConfigUpdated()
    {
        ApplyRemoteConfigRequired = true;
        ApplyRemoteConfig();
    }

    public static void ApplyRemoteConfig()
    {
        if (!ApplyRemoteConfigRequired)
            return;

        // Lowered before the work, so a call made from within the steps below returns at once.
        ApplyRemoteConfigRequired = false;
        Log.Info("[DEBUG] Re-apply remote config...");
        RemoteConfigUtils.ApplyRemoteConfig(GameSettings.Instance, Zavido.GameConfig.RemoteConfigJson);
        // Has to follow the line above, which lays the new JSON over the settings. Gameplay data
        // is initialised last, on the updated settings, and is skipped when there is none.
        GameSettings.Instance._ReapplyUpgradeDescriptorInstances();
        GameplayData.NullableInstance?.Initialize();
    }
}
