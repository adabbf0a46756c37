namespace Zuzori;

/// <summary>Puts the frame-rate meter on a console's overlay.</summary>
internal static class FpsMeterOverlayExtensions
{
    /// <summary>The meter sets itself up once the console stands, so its defaults can still be changed.</summary>
    public static FpsMeterOverlay AddFpsMeterOverlay(this IDevConsoleDesigner designer)
    {
        var meter = InternalResources.CreateFromResource<FpsMeterOverlay>(FpsMeterOverlay.ResourcePath);
        designer.Overlay.AddWidget(meter);
        designer.AddInitializeAction(meter.Init);
        return meter;
    }
}
