namespace Lumora.Engine;

/// <summary>Makes copies of templates and of live subtrees. The copy is in place before its first hook runs.</summary>
public static class Cloning
{
    extension(SceneObject original)
    {
        /// <summary>The copy has the original's name and local pose.</summary>
        public SceneObject Clone(Transform? parent = null) => Place(Cloner.Copy(original), parent);

        /// <summary>Position and rotation are in the world.</summary>
        public SceneObject Clone(Vector3 position, Quaternion rotation, Transform? parent = null)
        {
            var copy = Cloner.Copy(original);
            copy.Transform.LocalPosition = parent?.InverseTransformPoint(position) ?? position;
            copy.Transform.LocalRotation = parent is null ? rotation : parent.Rotation.Inverted * rotation;
            return Place(copy, parent);
        }
    }

    extension<T>(T original) where T : Component
    {
        /// <summary>Clones the component's whole object and answers the component's twin.</summary>
        public T Clone(Transform? parent = null) => TwinIn(original.SceneObject.Clone(parent), original);

        public T Clone(Vector3 position, Quaternion rotation, Transform? parent = null) =>
            TwinIn(original.SceneObject.Clone(position, rotation, parent), original);
    }

    private static SceneObject Place(SceneObject copy, Transform? parent)
    {
        copy.Transform.Move(parent, parent?.SceneObject.Scene ?? Scenes.ForNewObjects, keepWorldPose: false);
        return copy;
    }

    private static T TwinIn<T>(SceneObject copy, T original) where T : Component =>
        copy.GetAll<T>()[original.SceneObject.GetAll<T>().IndexOf(original)];
}
