namespace Lumora.Home;

/// <summary>One gem type's tab on the gem mines' screen. The selected one stands a little higher, in front of the others.</summary>
internal sealed class GemsMineUpgradeTab : RaisedTab
{
    [Serialized] internal ResourceType _type = ResourceType.None;
    [Serialized] internal required Image _icon;
    [Serialized] internal Transform? _parentActive;

    private Transform? _startParent;

    public event Action<ResourceType>? TabWasPressed;

    public ResourceType Type => _type;

    public void ActiveState(bool active)
    {
        ShowSelected(active);
        if (_parentActive is not null && _startParent is not null)
            Transform.SetParent(active ? _parentActive : _startParent, keepWorldPose: true);
    }

    protected override void OnCreate()
    {
        _startParent = Transform.Parent;
        Wire(() =>
        {
            TabWasPressed?.Invoke(_type);
            ActiveState(true);
        });
    }

    protected override void OnEnable() => _icon.Sprite = GameSettings.Instance.GetResourceIcon(_type);
}
