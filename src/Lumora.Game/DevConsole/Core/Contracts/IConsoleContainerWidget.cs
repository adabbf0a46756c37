namespace Zuzori;

/// <summary>A widget that holds others, in the order they were added.</summary>
internal interface IConsoleContainerWidget : IConsoleWidget, IConsoleInteractableWidget
{
    IReadOnlyList<IConsoleWidget> Widgets { get; }

    void AddWidget(IConsoleWidget widget);
}
