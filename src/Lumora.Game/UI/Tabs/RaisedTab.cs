namespace Lumora.UI;

/// <summary>A tab on two rounded plates. The selected one takes its own colours and stands a little higher than the others.</summary>
internal abstract class RaisedTab : Component
{
    [Serialized] internal required RoundedRectImage _back;
    [Serialized] internal required RoundedRectImage _lightBack;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Color _backColor = Color.White;
    [Serialized] internal Color _lightBackColor = Color.White;
    [Serialized] internal Color _activeBackColor = Color.White;
    [Serialized] internal Color _activeLightBackColor = Color.White;
    [Serialized] internal CanvasGroup? _canvasBadge;
    [Serialized] internal float _startHeight = -12f;

    public DadidButton Button => _button;
    public bool IsSelected { get; private set; }

    protected void ShowSelected(bool selected)
    {
        IsSelected = selected;
        (_back.Color, _lightBack.Color) =
            selected ? (_activeBackColor, _activeLightBackColor) : (_backColor, _lightBackColor);
        // From its anchor at the top of its place, where a plain transform's origin would be the place's middle.
        this.UiRect.AnchoredPosition = this.UiRect.AnchoredPosition with { Y = selected ? 0f : _startHeight };
    }

    /// <summary>Hides the badge and hears the button, which <paramref name="pressed"/> answers.</summary>
    protected void Wire(Action pressed)
    {
        if (_canvasBadge is not null)
            (_canvasBadge.Alpha, _canvasBadge.Transform.LocalScale) = (0f, Vector3.Zero);
        _button.OnClick += pressed;
    }
}
