namespace Lumora.Engine;

/// <summary>A piece of behaviour or data on a <see cref="Engine.SceneObject"/>.</summary>
public abstract partial class Component : IDestroyable
{
    /// <summary>Unique in the process and rising in the order in which components are attached.</summary>
    public int Id { get; private set; }

    public SceneObject SceneObject { get; private set; } = null!;

    /// <remarks>Kept here as well as on the object, since most hooks start from it: one fetch from memory less.</remarks>
    public Transform Transform { get; private set; } = null!;

    /// <summary>The component's own switch. Its routines go on while it is off.</summary>
    [Serialized]
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (SceneObject is not null)
                SyncState();
        }
    } = true;

    /// <summary>True from the enable hook until just before the disable hook.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Removes this component, not its object, at the end of the frame.</summary>
    public void Destroy() => Lifecycle.QueueDestroy(this, 0f);

    /// <summary>Runs the routine up to its first wait. On an inactive object nothing runs.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps) => Routines.Start(this, steps);

    public void StopAllRoutines() => Routines.StopAll(this);

    public T? Get<T>() where T : class => SceneObject.Get<T>();

    public T Require<T>() where T : class => SceneObject.Require<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class => SceneObject.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        SceneObject.GetAllInChildren<T>(includeInactive);

    public T? GetInParents<T>(bool includeInactive = false) where T : class => SceneObject.GetInParents<T>(includeInactive);

    public override string ToString() => $"{SceneObject?.Path} ({GetType().Name})";

    /// <summary>Once, when the object is first active, even if this component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first per-frame hook.</summary>
    protected virtual void OnStart() { }

    /// <summary>Each tick in which game time passes, before bodies move and triggers report.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After routines, tweens and animation.</summary>
    protected virtual void OnLateFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnPause(bool paused) { }

    protected virtual void OnFocus(bool focused) { }

    protected virtual void OnQuit() { }

    /// <summary>A renderer on this object came into a camera's view.</summary>
    protected virtual void OnBecameVisible() { }

    protected virtual void OnBecameInvisible() { }

    /// <summary>This object or one of its ancestors got another parent while active.</summary>
    protected virtual void OnParentChanged() { }

    /// <summary>A direct child of this active object came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    /// <summary>
    /// A <see cref="CanvasGroup"/> on this active object or above it changed whether it lets controls work or whether it
    /// counts the groups above it.
    /// </summary>
    protected virtual void OnGroupsChanged() { }
}
