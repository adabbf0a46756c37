/*
 * Fills the service's configuration from the game settings and the current deployment, and decides
 * whether the service is wanted at all. Cloud saves or remote offers that are enabled and depend
 * on the server force the Login mode; otherwise the mode in the settings stands, and None there
 * means the service is not enabled.
 */
using System.Globalization;
using Nakama;

namespace Lumora.Services;

/// <summary>The game's own configuration of the game-server service.</summary>
internal static class NakamaServiceHelper
{
    private const int DevelopmentPort = 8092;

    public static void Configure(NakamaServiceConfig config)
    {
        ConfigureEndpoint(config, Deployment.Current);
        config.StartupConnectionMode = GetStartupConnectionMode();
        config.Authenticators.AddRange(new GameServiceAuthenticator(), new DeviceIdAuthenticator());
        config.Loggers.AddRange(new DebugConsoleLogger(LogLevel.Debug), new ZavidoNakamaLogger(LogLevel.Information));
        // Each call subscribes once more, so configuring twice for the same Instance would report
        // each account change twice.
        NakamaService.Instance.AccountChanged += LogAccountChanged;
    }

    public static bool ShouldEnableService() => GetStartupConnectionMode() != StartupConnectionMode.None;

    public static StartupConnectionMode GetStartupConnectionMode()
    {
        var settings = GameSettings.Instance.NakamaSettings;

        var isNeeded = (settings.DependsOnCloudSave && CloudSavesHelper.ShouldEnableService())
            || (settings.DependsOnRemoteOffers && OffersServiceHelper.ShouldEnableService());
        return isNeeded ? StartupConnectionMode.Login : settings.StartupConnectionMode;
    }

    public static void LogAccountChanged(IApiAccount? account) => Zavido.TrackEvent(
        "nakama_token",
        account?.User?.Id is { Length: > 0 } userId ? userId : "none",
        LocalUser.Id.Length > 0 ? NakamaServiceUtils.Mask(LocalUser.Id) : "undefined");

    private static void ConfigureEndpoint(NakamaServiceConfig config, Deployment deployment)
    {
        var (scheme, host, key, port) = GameSettings.Instance.IsDevelopmentBuild
            ? ("http", deployment.DevelopmentGameServer, deployment.DevelopmentGameServerKey, DevelopmentPort)
            : ("https", deployment.GameServer, deployment.GameServerKey, config.Port);
        if (host.Length == 0)
            return;

        if (!Device.IsWebAddress(host.Contains("://") ? host : $"{scheme}://{host}", out var address))
        {
            Log.Error($"\"{host}\" is not the address of a game server.");
            return;
        }

        // The parsed port cannot tell a written port from the scheme's default, so the text is
        // checked. An https host without a port parses as 443 but does not end in ":443", and the
        // configured port is used; one ending in ":9000/" keeps 9000.
        var namesPort = host.TrimEnd('/').EndsWith(string.Create(CultureInfo.InvariantCulture, $":{address.Port}"));
        config.ServerUrl = $"{address.Scheme}://{address.Host}/";
        config.Port = namesPort ? address.Port : port;
        if (key.Length > 0)
            config.ServerKey = key;
    }
}
