namespace DadidTools;

/// <summary>Adds the toolkit's system information window to any container.</summary>
internal static class SystemInfoConsoleWindowExtensions
{
    public static SystemInfoConsoleWindow AddSystemInfoWindow(this IConsoleContainerWidget container)
    {
        var window = new SystemInfoConsoleWindow();
        container.AddWidget(window);
        return window;
    }
}
