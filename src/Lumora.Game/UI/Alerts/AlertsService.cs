namespace DadidTools;

/// <summary>The way to the alerts service.</summary>
internal abstract class AlertsService : ServiceSingleton<IAlertsService>
{
    private const float BriefDuration = 0.8f;

    /// <summary>The game's usual alert: the text of a key, for a moment. Without the service nothing is shown.</summary>
    public static void ShowBriefly(string localizationKey) =>
        ServiceNullableSingleton<IAlertsService>.Instance?.ShowMessage("", localizationKey, BriefDuration);

    public static bool TryConfigureDefaultService(IAppHost appHost) =>
        appHost.ServiceContainer.TryAddDefault<IAlertsService, CommonAlertsService>();
}
