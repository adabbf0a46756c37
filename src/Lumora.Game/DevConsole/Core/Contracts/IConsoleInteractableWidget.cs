namespace Zuzori;

/// <summary>A widget that can be switched off for the user.</summary>
internal interface IConsoleInteractableWidget : IConsoleWidget
{
    bool Interactable { get; set; }
}
