namespace Lumora.Offers;

/// <summary>
/// Under an offer of pickups, says before he pays that the hero's backpack has no room for them all: what does not fit lies
/// on the ground where it falls, until he has made room and picks it up.
/// </summary>
internal sealed class BagRoomNote : Component
{
    [Serialized] internal required SceneObject _note;

    private ResourceType _type = ResourceType.None;
    private int _amount;

    public bool IsShown => _note.IsActive;

    public void Show(ResourceType type, int amount)
    {
        (_type, _amount) = (type, amount);
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void OnFrame() => Refresh();

    private void Refresh()
    {
        var lacksRoom = _type != ResourceType.None && GameSaveData.NullableInstance is { } save
            && save.GetAvailablePlace(_type, GameSaveData.PlayerStorage) < _amount;
        if (_note.IsActiveSelf != lacksRoom)
            _note.SetActive(lacksRoom);
    }
}
