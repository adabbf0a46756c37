namespace Lumora.Home;

/// <summary>A tab of the farm house's screen. The selected one stands a little higher and shows what belongs to it.</summary>
internal sealed class FarmHouseTabButton : RaisedTab
{
    [Serialized] internal SceneObject? _parentActive;

    public event Action<FarmHouseTabButton>? TabWasPressed;

    public void SetSelected(bool selected)
    {
        ShowSelected(selected);
        _parentActive?.SetActive(selected);
    }

    protected override void OnCreate() => Wire(() =>
    {
        TabWasPressed?.Invoke(this);
        SetSelected(true);
    });
}
