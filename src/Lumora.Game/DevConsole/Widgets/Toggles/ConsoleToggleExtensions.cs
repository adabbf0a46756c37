namespace Zuzori;

/// <summary>Adds switches to a container.</summary>
internal static class ConsoleToggleExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsoleToggle AddToggle() => container.Adding(ConsoleToggle.Create());

        /// <summary>A row with the title, and the switch at its right end.</summary>
        public ConsoleToggle AddToggleProperty(string title)
        {
            var row = container.AddPropertyLayout(title);
            row.AddFlexibleSpace();
            return row.AddToggle();
        }
    }
}
