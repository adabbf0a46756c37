/*
 * Polls one key each frame and toggles the bound console on the frame where the key goes from up
 * to down. Nothing happens until a bind has supplied a watchable key.
 */
namespace Zuzori;

/// <summary>Watches one key and toggles the console once per press, however long it is held.</summary>
internal sealed class HotKeyInputHandler : Component
{
    private IDevConsole? _console;
    private KeyModifiers _modifiers;
    private Key? _key;
    private bool _isPressed;

    public void BindToDevConsole(IDevConsole console, Key keyCode, KeyModifiers keyModifiers)
    {
        (_console, _modifiers) = (console, keyModifiers);
        _key = HotKeys.Watchable(keyCode);
        if (_key is null)
            Log.Warning($"Failed to handle key '{keyCode}'. Not implemented.");
    }

    protected override void OnFrame()
    {
        if (_key is not { } key)
            return;

        var isDown = Input.IsDown(key);
        if (!_isPressed && isDown)
        {
            // Set before the modifiers are checked: pressing the key first and Ctrl afterwards
            // does not toggle until the key is released and pressed again.
            _isPressed = true;
            if (HotKeys.AreHeld(_modifiers))
                HotKeys.Toggle(_console);
        }
        else if (_isPressed && !isDown)
        {
            _isPressed = false;
        }
    }
}
