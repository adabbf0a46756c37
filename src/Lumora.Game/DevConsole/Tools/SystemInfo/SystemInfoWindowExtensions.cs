namespace Zuzori;

/// <summary>Adds the system information window to a page.</summary>
internal static class SystemInfoWindowExtensions
{
    public static SystemInfoWindow AddSystemInfoWindow(this IConsolePage page)
    {
        var window = new SystemInfoWindow();
        page.AddWidget(window);
        return window;
    }
}
