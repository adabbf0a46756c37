namespace Zuzori;

/// <summary>The three-finger tap for platforms that can only be asked how many fingers are down.</summary>
internal sealed class ThreeFingersTapLegacyInputHandler : Component
{
    private IDevConsole? _console;
    private bool _isArmed = true;

    public void BindToDevConsole(IDevConsole console) => _console = console;

    protected override void OnFrame()
    {
        if (Input.TouchCount < 3)
        {
            _isArmed = true;
        }
        else if (_isArmed && _console is not null)
        {
            _isArmed = false;
            HotKeys.Toggle(_console);
        }
    }
}
