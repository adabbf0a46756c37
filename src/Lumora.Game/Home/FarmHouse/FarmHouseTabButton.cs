namespace Lumora.Home;

/// <summary>A tab of the farm house's screen. The selected one stands a little higher and shows what belongs to it.</summary>
internal sealed class FarmHouseTabButton : Component
{
    [Serialized] internal required RoundedRectImage _back;
    [Serialized] internal required RoundedRectImage _lightBack;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Color _backColor = Color.White;
    [Serialized] internal Color _lightBackColor = Color.White;
    [Serialized] internal Color _activeBackColor = Color.White;
    [Serialized] internal Color _activeLightBackColor = Color.White;
    [Serialized] internal SceneObject? _parentActive;
    [Serialized] internal CanvasGroup? _canvasBadge;
    [Serialized] internal float _startHeight = -12f;

    private Transform? _startParent;

    public event Action<FarmHouseTabButton>? TabWasPressed;

    public DadidButton Button => _button;
    public bool IsSelected { get; private set; }

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        (_back.Color, _lightBack.Color) =
            selected ? (_activeBackColor, _activeLightBackColor) : (_backColor, _lightBackColor);
        Transform.LocalPosition = Transform.LocalPosition with { Y = selected ? 0f : _startHeight };
        _parentActive?.SetActive(selected);
    }

    protected override void OnCreate()
    {
        _startParent = Transform.Parent;
        _canvasBadge?.SceneObject.SetActive(false);
        _button.OnClick += () =>
        {
            TabWasPressed?.Invoke(this);
            SetSelected(true);
        };
    }
}
