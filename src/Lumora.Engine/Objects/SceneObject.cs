namespace Lumora.Engine;

/// <summary>A named node of a scene's hierarchy that carries components.</summary>
public sealed partial class SceneObject : IDestroyable
{
    private readonly List<Component> _components = [];

    /// <param name="name">Names and sibling order are keys in the saved game.</param>
    /// <param name="parent">Without one the object is a root of the scene being built, or else of the active scene.</param>
    /// <param name="transform">A transform of a derived class, such as a UI rectangle.</param>
    public SceneObject(string name, Transform? parent = null, Transform? transform = null)
    {
        Name = name;
        Scene = parent?.SceneObject.Scene ?? Scenes.ForNewObjects;
        Layer = parent?.SceneObject.Layer ?? 0;
        Transform = transform ?? new Transform();
        Transform.Attach(this);
        _components.Add(Transform);
        Transform.Link(parent);
        RefreshActive();
        parent?.SceneObject.Notify(Hook.ChildrenChanged);
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>0 to 31. A new object starts on its parent's layer.</summary>
    public int Layer
    {
        get;
        set
        {
            field = value;
            foreach (var component in _components)
                (component as Collider)?.TakeLayer();
        }
    }

    public Scene Scene { get; private set; }

    public Transform Transform { get; }

    public IReadOnlyList<Component> Components => _components;

    /// <summary>The same, for the engine's loops over every pair of a step, which calls through the interface would slow.</summary>
    internal List<Component> ComponentList => _components;

    /// <summary>The first canvas among the components, kept as they change: the UI's walks ask every node for it.</summary>
    internal Canvas? OwnCanvas { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActiveSelf { get; private set; } = true;

    /// <summary>Whether the object and all its ancestors are switched on, in a loaded scene.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down, joined by slashes.</summary>
    public string Path => Transform.Parent is { } parent ? $"{parent.SceneObject.Path}/{Name}" : Name;

    /// <summary>Create and enable hooks, or disable hooks, run before the call returns.</summary>
    public void SetActive(bool active)
    {
        if (IsActiveSelf == active)
            return;

        IsActiveSelf = active;
        RefreshActive();
    }

    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        new(name, Transform, new Transform { LocalPosition = localPosition });

    /// <summary>On an active object the component's create and enable hooks run before the call returns.</summary>
    public T Add<T>(T component) where T : Component
    {
        if (component is Transform)
            throw new ArgumentException("An object gets its transform when it is made.", nameof(component));

        component.Attach(this);
        _components.Add(component);
        if (component is Canvas canvas)
            OwnCanvas ??= canvas;
        component.SyncState();
        return component;
    }

    public T Add<T>() where T : Component => (T)Add(typeof(T));

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Destroys the object and its children at the end of the frame.</summary>
    public void Destroy() => Lifecycle.QueueDestroy(this, 0f);

    public void DestroyAfter(float seconds) => Lifecycle.QueueDestroy(this, seconds);

    /// <summary>Makes the object a root that outlives every scene.</summary>
    public void KeepAcrossLoads() => MoveToScene(Scenes.Persistent);

    /// <summary>Makes the object a root of the scene, keeping its world pose.</summary>
    public void MoveToScene(Scene scene) => Transform.Move(null, scene, keepWorldPose: true);

    public override string ToString() => Path;
}
