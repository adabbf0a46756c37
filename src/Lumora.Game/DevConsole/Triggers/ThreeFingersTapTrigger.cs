namespace Zuzori;

/// <summary>Opens and closes the console with a tap of a third finger. A device without a touchscreen says so once.</summary>
internal sealed class ThreeFingersTapTrigger : IDevConsoleTrigger
{
    public const string ActionName = "ThreeFingersTapTrigger";

    private readonly InputAction? _action;
    private IDevConsole? _console;

    public ThreeFingersTapTrigger()
    {
        if (!Input.HasTouchscreen)
        {
            Log.Warning("Touchscreen is not supported.");
            return;
        }

        if (Input.TouchSlots < 3)
        {
            Log.Warning("Touchscreen doesn't support 3 fingers.");
            return;
        }

        _action = new InputAction(ActionName, "<Touchscreen>/touch2/tap");
        _action.Performed += _ => HotKeys.Toggle(_console);
    }

    public bool IsInert => _action is null;

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        _console = console;
        _action?.Enable();
    }
}
