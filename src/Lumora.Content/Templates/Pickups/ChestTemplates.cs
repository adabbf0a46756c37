namespace Lumora.Content;

/// <summary>The body of a chest that opens when it is collected, for any kind of pickup.</summary>
internal static class ChestTemplates
{
    /// <summary>The chest faces the camera. Give the action to the pickup as its custom collect action.</summary>
    public static (PickupBody Body, ChestResourceCollectAction Action) Create(
        string name, Model? model = null, float scale = 1.3f)
    {
        var root = new SceneObject(name) { Layer = ObjectLayer.Resource };
        var collider = root.Add(new SphereCollider { Radius = scale * 0.6f, IsTrigger = true });
        var meshRoot = root.AddChild("MeshRoot");
        var mesh = meshRoot.AddChild("Mesh");
        var chest = (model ?? PropModels.Chest).Spawn(mesh, yaw: 180f);
        chest.Transform.LocalScale = new Vector3(scale);

        // The action turns its cover forwards, so the lid hangs on a hinge that faces backwards.
        var lid = chest.Part("Lid");
        var hinge = chest.AddChild("Hinge", lid.LocalPosition);
        hinge.Transform.LocalEulerAngles = new Vector3(0f, 180f, 0f);
        var cover = hinge.AddChild("Cover").Transform;
        lid.SetParent(cover);

        var action = root.Add(new ChestResourceCollectAction
        {
            _mesh = mesh.Transform,
            _cover = cover,
            _collider = collider,
            _vfx = PickupTemplates.Glow(root.AddChild("Shine", Vector3.Up * (scale + 0.6f)), Paint.Yellow),
        });
        return (new PickupBody(
            root, meshRoot.Transform, root.Add(new BounceResourceBehaviour { _mesh = mesh.Transform }), collider), action);
    }
}
