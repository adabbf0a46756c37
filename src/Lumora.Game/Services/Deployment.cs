using System.Text.Json;

namespace Lumora.Services;

/// <summary>
/// The addresses, keys and tokens of one deployment: <c>content/deployment.json</c>, each entry overridden by the environment
/// variable of its name (<c>SupportToken</c> by <c>LUMORA_SUPPORT_TOKEN</c>). A service whose entries are empty stays off.
/// </summary>
internal sealed class Deployment
{
    public const string FileName = "deployment.json";

    private static Deployment? _current;

    static Deployment() => Statics.OnReset(() => _current = null);

    public static Deployment Current =>
        _current ??= Load(Path.Combine(App.ContentFolder, FileName), Environment.GetEnvironmentVariable);

    public string AppKeyAndroid { get; set; } = "";
    public string AppKeyIos { get; set; } = "";
    public string AppSecretAndroid { get; set; } = "";
    public string AppSecretIos { get; set; } = "";
    public string GameServer { get; set; } = "";
    public string GameServerKey { get; set; } = "";
    public string DevelopmentGameServer { get; set; } = "";
    public string DevelopmentGameServerKey { get; set; } = "";
    public string ContentServer { get; set; } = "";

    /// <summary>The host of the offers server, as "offers.example.com" or "http://127.0.0.1:5000".</summary>
    public string OffersServer { get; set; } = "";
    public string DevelopmentOffersServer { get; set; } = "";
    public string TimeServer { get; set; } = "";
    public string PrivacyPolicyPage { get; set; } = "";
    public string SupportPage { get; set; } = "";
    public string SupportEndpoint { get; set; } = "";
    public string SupportToken { get; set; } = "";

    /// <summary>Stands in for the local profile's id, so that two machines are one player.</summary>
    public string ProfileId { get; set; } = "";

    public static Deployment Load(string path, Func<string, string?> environment)
    {
        var deployment = new Deployment();
        if (File.Exists(path))
            Guard.Run(() => deployment = ContentJson.ReadFile<Deployment>(path));

        foreach (var entry in typeof(Deployment).GetProperties().Where(entry => entry.PropertyType == typeof(string)))
        {
            var variable = "LUMORA_" + JsonNamingPolicy.SnakeCaseUpper.ConvertName(entry.Name);
            entry.SetValue(deployment, environment(variable) ?? entry.GetValue(deployment) ?? "");
        }

        return deployment;
    }
}
