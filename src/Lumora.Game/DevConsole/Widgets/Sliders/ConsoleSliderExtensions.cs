namespace Zuzori;

/// <summary>Adds sliders to a container, alone or in a titled row.</summary>
internal static class ConsoleSliderExtensions
{
    extension(IConsoleContainerWidget container)
    {
        public IntSlider AddIntSlider() => container.Adding(new IntSlider());

        public IntSlider AddIntSliderProperty(string title) => container.AddPropertyLayout(title).AddIntSlider();

        public FloatSlider AddFloatSlider() => container.Adding(new FloatSlider());

        public FloatSlider AddFloatSliderProperty(string title) => container.AddPropertyLayout(title).AddFloatSlider();
    }
}
