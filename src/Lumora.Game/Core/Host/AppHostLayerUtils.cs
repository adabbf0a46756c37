namespace Zuzori;

/// <summary>Helpers for modules that report their layers.</summary>
internal static class AppHostLayerUtils
{
    public static IEnumerable<AppHostLayer> ToEnumerable(params AppHostLayer[] layers) => layers;

    /// <summary>The layer's name or number. Of a value's two names, the runtime would be free to pick either.</summary>
    public static string GetName(this AppHostLayer layer) =>
        layer == AppHostLayer.CommonServices ? nameof(AppHostLayer.CommonServices) : layer.ToString();
}
