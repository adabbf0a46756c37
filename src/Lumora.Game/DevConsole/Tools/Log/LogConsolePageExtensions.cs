/*
 * Creates the log page from its resource, titles it and hands the designer both the page and its
 * Init, which is not called here.
 */
namespace Zuzori;

/// <summary>Adds the log page to a console.</summary>
internal static class LogConsolePageExtensions
{
    public static LogConsolePage AddLogPage(this IDevConsoleDesigner designer)
    {
        var page = InternalResources.CreateFromResource<LogConsolePage>(LogConsolePage.ResourcePath);
        page.Title = "Log";
        designer.AddPage(page);
        designer.AddInitializeAction(page.Init);
        return page;
    }
}
