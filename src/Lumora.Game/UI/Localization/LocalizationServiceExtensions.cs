/*
 * Hands a configuration to the shared LocalizationService while the host is being built, and gives
 * strings a shortcut to its lookups. Nothing is applied at that point, so Localized throws until
 * the service's Run has made it ready.
 */
namespace DadidTools;

/// <summary>Configures localization at start-up, and looks texts up in few words.</summary>
internal static class LocalizationServiceExtensions
{
    public static IAppHostBuilder AddLocalizationService(
        this IAppHostBuilder builder, ILocalizationServiceConfig? config, Action<ILocalizationServiceConfig>? configAction = null)
    {
        // A later call replaces the configuration and action of an earlier one.
        LocalizationService.Instance.SetConfig(config, configAction);
        return builder;
    }

    public static IAppHostBuilder AddLocalizationService(
        this IAppHostBuilder builder, Action<ILocalizationServiceConfig> configAction) =>
        builder.AddLocalizationService(new LocalizationServiceConfig(), configAction);

    /// <summary>The key's text in the current language.</summary>
    public static string Localized(this string key) => LocalizationService.Instance.GetLocalizedString(key);

    public static string Localized(this string key, params object?[] args) =>
        LocalizationService.Instance.GetLocalizedString(key, args);
}
