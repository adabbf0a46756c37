namespace Lumora.AI;

/// <summary>Blocks a way until it is opened.</summary>
internal sealed class DungeonDoor : Component
{
    [Serialized] internal required NavObstacle _obstacle;
    [Serialized] internal required DungeonDoorView _view;
    [Serialized] internal bool _focusCameraOnOpen;

    /// <summary>Says, while the door is shut, what it waits for; a door with buttons has a sign of its own that counts them.</summary>
    [Serialized] internal SceneObject? _shutSign;

    /// <summary>The state that it starts in.</summary>
    [Serialized] internal bool _opened;

    public bool IsOpened { get; private set; }

    public void Open(bool opened)
    {
        if (IsOpened == opened)
            return;

        if (opened && _focusCameraOnOpen)
            GameplayCamera.Instance.FocusTarget(Transform, 0f, 1f, focused: () => Switch(true), stillsFight: true);
        else
            Switch(opened);
    }

    protected override void OnCreate()
    {
        // The sign says what the way waits for, so it gives way where it lies over the hero, as a passer-by's name does: in
        // the doorway it covered his head and his health bar.
        _shutSign?.Get<HudClearance>()?.Owner = Transform;
        Open(_opened);
    }

    private void Switch(bool opened)
    {
        _obstacle.Enabled = !opened;
        IsOpened = opened;
        _view.Open(opened);
        _shutSign?.SetActive(!opened);
    }
}
