/*
 * OnStart measures the resting layout, and ShowPressed derives each offset from those stored
 * values, so repeated presses do not add up.
 */
namespace DadidTools;

/// <summary>A button whose top face sinks onto its side while it is held.</summary>
internal sealed class SmartDadidButton : PressLookButton
{
    [Serialized] internal required UiRect _background;
    [Serialized] internal required UiRect _side;
    [Serialized] internal required UiRect _top;
    [Serialized] internal UiRect? _overlay;

    private float _delta;
    private Vector2 _offsetMax;
    private Vector2 _offsetMin;

    protected override void OnStart()
    {
        (_offsetMin, _offsetMax) = (_side.OffsetMin, _side.OffsetMax);
        _delta = _top.OffsetMin.Y - _offsetMin.Y;
    }

    protected override void ShowPressed(bool isPressed)
    {
        var sunk = new Vector2(0f, isPressed ? -_delta : 0f);
        _background.OffsetMax = sunk;
        _overlay?.OffsetMax = sunk;
        _side.OffsetMax = _offsetMax + sunk;
        // With _delta at 12, a press adds 12 and takes 12 away, so the lower edge of the top meets
        // that of the side.
        _top.SetOffsets(_offsetMin + new Vector2(0f, _delta) + sunk, _offsetMax + sunk);
    }
}
