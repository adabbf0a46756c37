namespace Zuzori;

/// <summary>Adds pages to the console and windows to pages.</summary>
internal static class ConsolePageExtensions
{
    public const string EmptyPageAssetPath = "Pages/EmptyPage";
    public const string ScrollableEmptyPageAssetPath = "Pages/ScrollableEmptyPage";

    /// <summary>A new page at the end of the dashboard's; a scrollable one lets its content scroll up and down.</summary>
    public static IConsolePage AddPage(this IDevConsoleDesigner designer, string? title = null, bool scrollable = true)
    {
        var page = InternalResources.CreateFromResource<ConsolePage>(
            scrollable ? ScrollableEmptyPageAssetPath : EmptyPageAssetPath);
        page.Title = title;
        designer.AddPage(page);
        return page;
    }

    public static ConsoleWindow AddWindow(this IConsolePage page, string? caption = null)
    {
        var window = ConsoleWindow.Create();
        window.Caption = caption;
        page.AddWidget(window);
        return window;
    }
}
