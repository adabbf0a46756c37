namespace Lumora.Cheats;

/// <summary>A cheat panel's switch of a god mode, whose text is green while it is on.</summary>
internal abstract class GodModeButton : Component
{
    [Serialized] internal required Button _button;
    [Serialized] internal required TextLabel _textImage;
    [Serialized] internal bool _enabled;

    /// <summary>The mode itself; the component stays enabled either way.</summary>
    public virtual bool ModeEnabled
    {
        get => _enabled;
        set
        {
            if (value == _enabled)
                return;

            _enabled = value;
            _textImage.Color = value ? Color.Green : Color.White;
        }
    }

    public void SwitchMode() => ModeEnabled = !ModeEnabled;

    protected override void OnCreate()
    {
        _button.Clicked += SwitchMode;
        var current = ModeEnabled;
        _enabled = !current;
        ModeEnabled = current;
    }
}
