namespace Zuzori;

/// <summary>Adds texts, buttons, gaps, lines and property rows to a container.</summary>
internal static class ConsoleBasicsExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public ConsoleText AddText() => container.Adding(ConsoleText.Create());

        public ConsoleText AddText(string text)
        {
            var view = ConsoleText.Create();
            view.Text = text;
            return container.Adding(view);
        }

        /// <summary>A row with the title, holding the text; answers the text.</summary>
        public ConsoleText AddLabelProperty(string title, string text) => container.AddPropertyLayout(title).AddText(text);

        public ConsolePropertyLayout AddPropertyLayout(string title) => container.Adding(ConsolePropertyLayout.Create(title));

        public ConsolePropertyTitle AddPropertyTitle(string title) => container.Adding(new ConsolePropertyTitle(title));

        public ConsoleButton AddButton() => container.Adding(ConsoleButton.Create());

        public ConsoleButton AddButton(string text) => container.Adding(ConsoleButton.Create()).SetText(text);

        /// <summary>A gap across the container's direction; a negative size gives the default.</summary>
        public ConsoleSpace AddSpace(float space = -1f)
        {
            var view = ConsoleSpace.Create();
            view.SetOrientation(container.CrossOrientation, false);
            view.SetSpace(space, false);
            view.UpdateView();
            return container.Adding(view);
        }

        public ConsoleFlexibleSpace AddFlexibleSpace() => container.Adding(ConsoleFlexibleSpace.Create());

        public Splitter AddSplitter(LayoutOrientation orientation) => container.Adding(new Splitter(orientation));

        public Splitter AddHorizontalSplitter() => container.AddSplitter(LayoutOrientation.Horizontal);

        public Splitter AddVerticalSplitter() => container.AddSplitter(LayoutOrientation.Vertical);

        /// <summary>A line across the container's direction.</summary>
        public Splitter AddSplitter() => container.AddSplitter(container.CrossOrientation);

        /// <summary>Vertical in a row, horizontal anywhere else.</summary>
        private LayoutOrientation CrossOrientation =>
            container is ConsoleHorizontalLayout ? LayoutOrientation.Vertical : LayoutOrientation.Horizontal;
    }
}
