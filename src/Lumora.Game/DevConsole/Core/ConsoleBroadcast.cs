namespace Zuzori;

/// <summary>Walks the pages' widget trees for the widgets that hear the console initialise, open or close.</summary>
internal static class ConsoleBroadcast
{
    /// <summary>Pages first to last; in each, the page, then every widget before its own children.</summary>
    public static void Forward<T>(IReadOnlyList<IConsolePage> pages, Action<T> notify) where T : class
    {
        foreach (var widget in Walk(pages).ToList())
        {
            if (widget is T handler)
                notify(handler);
        }
    }

    /// <summary>The exact reverse of <see cref="Forward{T}"/>.</summary>
    public static void Backward<T>(IReadOnlyList<IConsolePage> pages, Action<T> notify) where T : class
    {
        var widgets = Walk(pages).ToList();
        for (var i = widgets.Count - 1; i >= 0; i--)
        {
            if (widgets[i] is T handler)
                notify(handler);
        }
    }

    public static IEnumerable<IConsoleWidget> Walk(IReadOnlyList<IConsolePage> pages) => pages.SelectMany(Walk);

    private static IEnumerable<IConsoleWidget> Walk(IConsoleWidget widget) => widget is IConsoleContainerWidget container
        ? container.Widgets.SelectMany(Walk).Prepend(widget)
        : [widget];
}
