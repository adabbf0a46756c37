namespace Zuzori;

/// <summary>A widget that can be made deaf to the pointer.</summary>
internal interface IConsoleInteractableWidget : IConsoleWidget
{
    bool Interactable { get; set; }
}
