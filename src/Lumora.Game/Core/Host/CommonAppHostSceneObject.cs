/*
 * Sets up two root objects that are kept across scene loads, one with this component and one for
 * always-alive children, and puts each added child under one of them.
 */
namespace Zuzori;

/// <summary>The component on the host's scene object.</summary>
internal sealed class CommonAppHostSceneObject : Component, IAppHostSceneObject
{
    [Serialized] internal required SceneObject _alwaysAlive;

    public static CommonAppHostSceneObject Create() =>
        NewRoot("Zuzori.AppHost").Add(new CommonAppHostSceneObject { _alwaysAlive = NewRoot("Zuzori.AppHost.AlwaysAlive") });

    public void StopRoutine(Routine routine) => routine.Stop();

    public void AddChild(SceneObject? child, SceneObjectOptions options)
    {
        var parent = options.HasFlag(SceneObjectOptions.AlwaysAlive) ? _alwaysAlive.Transform : Transform;
        // A null child is ignored. The local pose is kept, so the child may move in the world when
        // its parent changes.
        child.OrNull()?.Transform.SetParent(parent, keepWorldPose: false);
    }

    private static SceneObject NewRoot(string name)
    {
        var root = new SceneObject(name);
        root.KeepAcrossLoads();
        return root;
    }
}
