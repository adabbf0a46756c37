/*
 * Reports a press on one tab of the flag editor and colours the tab's three graphics for the
 * active or the idle state. The tab does not know the others: ZazududuScreen listens to
 * TabWasPressed, changes the page and calls ActiveState on each tab, which is what turns the
 * previous one off.
 */
namespace Lumora.Home;

/// <summary>A tab of the flag editor, for one part of the flag.</summary>
internal sealed class ZazududuFlagPartButton : Component
{
    [Serialized] internal ZazududuFlagPartType _type;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal required Graphic _backGround;
    [Serialized] internal required Graphic _side;
    [Serialized] internal required Graphic _top;
    [Serialized] internal Color _activeBackgroundColor = Color.White;
    [Serialized] internal Color _activeSideColor = Color.White;
    [Serialized] internal Color _activeTopColor = Color.White;
    [Serialized] internal Color _backgroundColor = Color.White;
    [Serialized] internal Color _sideColor = Color.White;
    [Serialized] internal Color _topColor = Color.White;

    public event Action<ZazududuFlagPartType>? TabWasPressed;

    public ZazududuFlagPartType TypeFlags => _type;
    public DadidButton Button => _button;

    public void ActiveState(bool active)
    {
        _backGround.Color = active ? _activeBackgroundColor : _backgroundColor;
        _side.Color = active ? _activeSideColor : _sideColor;
        _top.Color = active ? _activeTopColor : _topColor;
    }

    protected override void OnCreate() => _button.OnClick += () =>
    {
        // Listeners run first and may recolour the whole row; the call after it lights this tab
        // even when nobody listens.
        TabWasPressed?.Invoke(_type);
        ActiveState(true);
    };
}
