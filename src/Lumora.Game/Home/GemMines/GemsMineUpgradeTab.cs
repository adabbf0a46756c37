namespace Lumora.Home;

/// <summary>One gem type's tab on the gem mines' screen. The selected one stands a little higher, in front of the others.</summary>
internal sealed class GemsMineUpgradeTab : Component
{
    [Serialized] internal ResourceType _type = ResourceType.None;
    [Serialized] internal required Image _icon;
    [Serialized] internal required RoundedRectImage _back;
    [Serialized] internal required RoundedRectImage _lightBack;
    [Serialized] internal required DadidButton _button;
    [Serialized] internal Color _backColor = Color.White;
    [Serialized] internal Color _lightBackColor = Color.White;
    [Serialized] internal Color _activeBackColor = Color.White;
    [Serialized] internal Color _activeLightBackColor = Color.White;
    [Serialized] internal Transform? _parentActive;
    [Serialized] internal CanvasGroup? _canvasBadge;
    [Serialized] internal float _startHeight = -12f;

    private Transform? _startParent;

    public event Action<ResourceType>? TabWasPressed;

    public ResourceType Type => _type;
    public DadidButton Button => _button;
    public bool IsSelected { get; private set; }

    public void ActiveState(bool active)
    {
        IsSelected = active;
        (_back.Color, _lightBack.Color) = active ? (_activeBackColor, _activeLightBackColor) : (_backColor, _lightBackColor);
        Transform.LocalPosition = Transform.LocalPosition with { Y = active ? 0f : _startHeight };
        if (_parentActive is not null && _startParent is not null)
            Transform.SetParent(active ? _parentActive : _startParent, keepWorldPose: true);
    }

    protected override void OnCreate()
    {
        _startParent = Transform.Parent;
        if (_canvasBadge is not null)
            (_canvasBadge.Alpha, _canvasBadge.Transform.LocalScale) = (0f, Vector3.Zero);
        _button.OnClick += () =>
        {
            TabWasPressed?.Invoke(_type);
            ActiveState(true);
        };
    }

    protected override void OnEnable() => _icon.Sprite = GameSettings.Instance.GetResourceIcon(_type);
}
