namespace Zuzori;

/// <summary>The hot key for platforms that can only be asked, each frame, whether a key went down.</summary>
internal sealed class HotKeyLegacyInputHandler : Component
{
    private IDevConsole? _console;
    private Key _key;
    private KeyModifiers _modifiers;

    public void BindToDevConsole(IDevConsole console, Key keyCode, KeyModifiers keyModifiers) =>
        (_console, _key, _modifiers) = (console, keyCode, keyModifiers);

    protected override void OnFrame()
    {
        if (_console is not null && Input.WasPressed(_key) && HotKeys.AreHeld(_modifiers))
            HotKeys.Toggle(_console);
    }
}
