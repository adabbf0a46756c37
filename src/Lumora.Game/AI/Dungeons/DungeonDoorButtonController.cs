namespace Lumora.AI;

/// <summary>Keeps a door open while a button, or a set of them, is pressed.</summary>
internal sealed class DungeonDoorButtonController : Component
{
    [Serialized] internal required DungeonButtonBase _button;
    [Serialized] internal required DungeonDoor _door;

    protected override void OnCreate() => _button.StateChanged += () => _door.Open(_button.Pressed);
}
