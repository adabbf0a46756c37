namespace Lumora.Content;

/// <summary>The doors between the island and the home.</summary>
internal static class HomeDoorTemplates
{
    /// <summary>A door on its own object at the place, facing as its parent does, that the hero walks into.</summary>
    /// <param name="reach">How far in front of the door the hero is let through; where he comes back out, two units in front of
    /// it, has to lie beyond.</param>
    public static HomeDoor Door(SceneObject parent, HomeDoorType type, Vector3 place, float reach = 1.2f)
    {
        var root = parent.AddChild($"{type} door", place);
        var trigger = root.AddChild("Trigger", Vector3.Forward * (reach - 0.4f) / 2f);
        trigger.Layer = ObjectLayer.PlayerTrigger;
        trigger.Add(new BoxCollider { Size = new Vector3(1.8f, 2f, reach + 0.4f), Center = Vector3.Up, IsTrigger = true });
        var zone = root.AddChild("Dead zone");
        zone.Layer = ObjectLayer.Render3Dto2D;
        return root.Add(new HomeDoor
        {
            _doorType = type,
            _trigger = trigger.Add(new PlayerActionTrigger()),
            _roomType = HomeRoomType.DefaultRoom,
            _deadZone = zone.Add(new BoxCollider { Size = new Vector3(2f, 2.5f, 2f), Center = Vector3.Up * 1.25f, IsTrigger = true }),
        });
    }

    /// <summary>The pool that doors come from; the home places its own, but the pool is there for those made in play.</summary>
    public static HomeDoorFactory Factory() => new()
    {
        productTemplate = Scenes.BuildTemplate(() =>
        {
            var root = new SceneObject("Home door");
            var door = Door(root, HomeDoorType.RoomEntering, Vector3.Zero);
            HomeModels.ExitDoor.Spawn(door.SceneObject).Name = "Arc";
            door._arc = door.SceneObject.Transform.Children[^1].SceneObject;
            return door;
        }),
    };
}
