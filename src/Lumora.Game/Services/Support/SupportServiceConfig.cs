namespace Zuzori;

/// <summary>Where support requests go, and in whose name.</summary>
internal sealed class SupportServiceConfig
{
    public bool Enabled { get; set; } = true;

    /// <summary>The base address, ending in a slash.</summary>
    public string? Endpoint { get; set; }

    public string? AppId { get; set; } = ZavidoApp.APP_BUNDLE;
    public string? AppVersion { get; set; } = App.Version;
    public string? AppToken { get; set; }
    public IUploadIconView? UploadIcon { get; set; }
}
