/*
 * Carries the start options into Zavido.Initialize, which keeps this very object as Zavido.Config,
 * so a property set later shows in later reads.
 */
namespace Lumora.Services;

/// <summary>How the publisher's SDK is started.</summary>
internal sealed class ZavidoConfig
{
    public string AppKey { get; init; } = "";
    public bool DisableAutoBanner { get; set; }
    public bool DisableBannerTimeouts { get; set; }
    public int CanvasSortingOrder { get; set; }
    public bool AttributionConfigUpdate { get; init; }
    public Action? RemoteConfigUpdated { get; init; }
}
