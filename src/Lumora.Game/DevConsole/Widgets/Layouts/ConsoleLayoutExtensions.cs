namespace Zuzori;

/// <summary>Adds the kit's layouts to a container.</summary>
internal static class ConsoleLayoutExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsoleHorizontalLayout AddHorizontalLayout() => container.Adding(ConsoleHorizontalLayout.Create());

        public ConsoleVertictalLayout AddVerticalLayout() => container.Adding(ConsoleVertictalLayout.Create());

        public ConsoleColumnsLayout AddColumnsLayout() => container.Adding(ConsoleColumnsLayout.Create());

        /// <summary>Adds the widget and hands it back, for the kit's own <c>Add…</c> calls.</summary>
        internal T Adding<T>(T widget) where T : IConsoleWidget
        {
            container.AddWidget(widget);
            return widget;
        }
    }
}
