namespace Lumora.Engine;

public partial class Transform
{
    /// <summary>The list behind <see cref="Children"/>, which the engine walks without allocating.</summary>
    internal readonly List<Transform> ChildList = [];

    public Transform? Parent { get; private set; }

    public Transform Root => Parent?.Root ?? this;

    public IReadOnlyList<Transform> Children => ChildList;

    /// <summary>The place among the parent's children or the scene's roots; a value past either end is clamped.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            if (!Siblings.Remove(this))
                return;

            Siblings.Insert(MathX.Clamp(value, 0, Siblings.Count), this);
            Parent?.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    private List<Transform> Siblings => Parent?.ChildList ?? SceneObject.Scene.RootList;

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>With no parent the object becomes a root of the scene it is in.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true) =>
        Move(parent, (parent ?? this).SceneObject.Scene, keepWorldPose);

    /// <summary>True also for the transform itself.</summary>
    public bool IsChildOf(Transform ancestor) => this == ancestor || Parent?.IsChildOf(ancestor) == true;

    /// <summary>The descendant at a path of names such as "Body/Head", active or not.</summary>
    public Transform? Find(string path)
    {
        // Without splitting the path or a closure per name: bubbles and bars look up their parts in every frame.
        Transform? node = this;
        foreach (var range in path.AsSpan().Split('/'))
        {
            var name = path.AsSpan()[range];
            var children = node.ChildList;
            node = null;
            for (var i = 0; i < children.Count && node is null; i++)
            {
                if (name.SequenceEqual(children[i].SceneObject.Name))
                    node = children[i];
            }

            if (node is null)
                return null;
        }

        return node;
    }

    internal void Move(Transform? parent, Scene scene, bool keepWorldPose)
    {
        if (IsDestroyed || (parent == Parent && scene == SceneObject.Scene))
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException(
                $"{SceneObject} cannot become a child of its own descendant {parent.SceneObject}.");

        var (oldParent, wasActive) = (Parent, SceneObject.IsActive);
        var (position, rotation, scale) = (Position, Rotation, WorldScale);
        Unlink();
        SceneObject.SetScene(scene);
        Link(parent);
        if (keepWorldPose)
        {
            SetPositionAndRotation(position, rotation);
            LocalScale = scale.DivideOrZero(parent?.WorldScale ?? Vector3.One);
        }

        SceneObject.RefreshActive();
        if (wasActive)
            SceneObject.NotifySubtree(Hook.ParentChanged);
        oldParent?.SceneObject.Notify(Hook.ChildrenChanged);
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    internal void Link(Transform? parent)
    {
        Parent = parent;
        if (parent is not null || !SceneObject.Scene.HoldsTemplates)
            Siblings.Add(this);
        Invalidate();
        OnLinked();
    }

    internal void Unlink()
    {
        // What is taken away is mostly what was added last.
        if (Siblings.LastIndexOf(this) is >= 0 and var index)
            Siblings.RemoveAt(index);
    }

    /// <summary>The transform got its first or another parent. Unlike a hook, this is also called while inactive.</summary>
    protected virtual void OnLinked() { }
}
