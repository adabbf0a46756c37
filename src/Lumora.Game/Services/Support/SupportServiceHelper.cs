/*
 * Connects the game to the support service. Configure fills the config from the current deployment
 * and decides whether the service may start. Opening the support page yields an id, and a
 * non-empty one leads to SendFeedbackAsync, which sends the saved game's path along with it. The
 * methods without a token run under the global cancellation token and do not wait for the result.
 */
namespace Lumora.Services;

/// <summary>Opens the publisher's support page, and files the saved game under the id that the page gives.</summary>
internal static class SupportServiceHelper
{
    /// <summary>Leaves the service off unless the deployment has both its address and a token.</summary>
    public static void Configure(SupportServiceConfig config)
    {
        var deployment = Deployment.Current;
        // Leaves exactly one slash at the end, whether the setting has none or several, because
        // request addresses are resolved relative to this base.
        config.Endpoint = deployment.SupportEndpoint.TrimEnd('/') + "/";
        config.AppId = ZavidoApp.APP_BUNDLE;
        config.AppToken = deployment.SupportToken.Trim();
        config.Enabled = config.AppToken != "" && Device.IsWebAddress(config.Endpoint, out _);
    }

    /// <summary>
    /// Gives null when the save is not kept in a file or the file does not exist yet; the request
    /// is still sent then, with a null path.
    /// </summary>
    public static string? GetGameSavePath() =>
        DadidGameSaveData.DataProvider is FileProvider<GameSaveData> file && file.Exists() ? file.GetAbsolutePath() : null;

    public static void OpenSupportPage() => OpenSupportPageAsync(GlobalCancellationTokenSource.GlobalToken).Forget();

    public static Task OpenSupportPageAsync(CancellationToken cancellation) =>
        Zavido.OpenSupportPage("") is { Length: > 0 } id ? SendFeedbackAsync(id, cancellation) : Task.CompletedTask;

    public static void SendFeedback(string id) => SendFeedbackAsync(id, GlobalCancellationTokenSource.GlobalToken).Forget();

    public static async Task SendFeedbackAsync(string id, CancellationToken cancellation)
    {
        // Returns quietly when the player's setting is off or the service never started; asking
        // for a request on a service that is not ready would throw.
        if (!GameSettings.Instance.IsSupportServiceEnabled || !SupportService.Instance.IsReady)
            return;

        using var request = SupportService.Instance.SendFeedbackRequest();
        await request.SetId(id).SetIdfa(Zavido.AdvertisingId).SetShowUploadIcon(true).SetGameSavePath(GetGameSavePath())
            .TrySendAsync(cancellation);
    }
}
