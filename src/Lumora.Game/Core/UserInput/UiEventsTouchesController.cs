namespace DadidTools;

/// <summary>Switches only the pointer's input to the UI.</summary>
internal sealed class UiEventsTouchesController(UiInputSwitch eventSystem) : ITouchesController
{
    public bool IsEnabled
    {
        get => eventSystem.Enabled;
        set => eventSystem.Enabled = value;
    }
}
