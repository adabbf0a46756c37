/*
 * Holds a key with its modifiers and, when bound, passes them to a handler component on its own
 * scene object, which does the polling.
 */
namespace Zuzori;

/// <summary>Opens and closes the console with a key while its modifiers are held.</summary>
internal sealed class HotKeyTrigger(Key keyCode, KeyModifiers keyModifiers) : IDevConsoleTrigger
{
    private HotKeyInputHandler? _handler;

    public Key KeyCode => keyCode;

    public KeyModifiers KeyModifiers => keyModifiers;

    public void BindToDevConsole(IDevConsoleDesigner designer, IDevConsole console)
    {
        // Binding again while the handler exists only retargets it, so no second one polls the
        // same key.
        if (!_handler.Exists())
        {
            var host = new SceneObject(nameof(HotKeyInputHandler));
            _handler = host.Add(new HotKeyInputHandler());
            host.KeepAcrossLoads();
        }

        _handler.BindToDevConsole(console, keyCode, keyModifiers);
    }
}
