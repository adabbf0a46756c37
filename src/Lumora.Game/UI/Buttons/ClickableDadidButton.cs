namespace DadidTools;

/// <summary>A button that is lower while it is held.</summary>
internal sealed class ClickableDadidButton : PressLookButton
{
    private const float DefaultTravel = 15f;

    /// <summary>Unless set, a little less than the button's own height.</summary>
    [Serialized] internal float? _pressedHeight;

    private float _initHeight;

    protected override void OnCreate() => _initHeight = UiRect.Height;

    protected override void ShowPressed(bool isPressed) =>
        UiRect.Height = isPressed ? _pressedHeight ?? _initHeight - DefaultTravel : _initHeight;
}
