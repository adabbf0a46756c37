namespace Lumora.Engine;

public sealed partial class SceneObject
{
    // Hooks may reshape the tree, so a subtree's components are listed before the first is called.
    // Nested calls stack their lists on this one, which keeps pooled objects free of allocations.
    private static readonly List<Component> Pending = [];

    private bool _dying;

    /// <summary>Destroys the object and its children before the call returns.</summary>
    public void DestroyNow() => DestroyTogether([this]);

    /// <summary>Disables all the components under these objects, then destroys them all.</summary>
    internal static void DestroyTogether(IEnumerable<SceneObject> objects)
    {
        var roots = objects.Where(root => !root._dying).ToList();
        if (roots.Count == 0)
            return;

        var doomed = new List<SceneObject>();
        roots.ForEach(root => root.MarkDying(doomed));
        roots.ForEach(root => root.RefreshActive());

        // Sized and filled by hand: a screen closing takes thousands of components with it.
        var count = 0;
        foreach (var sceneObject in doomed)
            count += sceneObject._components.Count;
        var components = new List<Component>(count);
        foreach (var sceneObject in doomed)
            components.AddRange(sceneObject._components);
        components.ForEach(component => component.BeginDestroy());
        components.ForEach(component => component.CallDestroyHook());
        components.ForEach(component => component.FinishDestroy());
        doomed.ForEach(sceneObject => sceneObject.IsDestroyed = true);

        // A hook may have hung something new below an object that was already on its way out.
        List<SceneObject>? latecomers = null;
        foreach (var parent in doomed)
        {
            foreach (var child in parent.Transform.ChildList)
            {
                if (!child.SceneObject._dying)
                    (latecomers ??= []).Add(child.SceneObject);
            }
        }

        if (latecomers is not null)
            DestroyTogether(latecomers);

        // Last first, which is the cheap end of a list of siblings.
        foreach (var root in Enumerable.Reverse(roots))
        {
            var parent = root.Transform.Parent;
            root.Transform.Unlink();
            parent?.SceneObject.Notify(Hook.ChildrenChanged);
        }
    }

    internal void Detach(Component component)
    {
        _components.Remove(component);
        if (component == OwnCanvas)
            OwnCanvas = Get<Canvas>();
    }

    internal void SetScene(Scene scene)
    {
        if (Scene == scene)
            return;

        // Only the instances outside the templates are listed, for the searches and the hooks.
        if (Scene.HoldsTemplates != scene.HoldsTemplates)
        {
            foreach (var component in _components)
            {
                if (scene.HoldsTemplates)
                    component.Class.Remove(component);
                else
                    component.Class.Add(component);
            }
        }

        Scene = scene;
        foreach (var child in Transform.ChildList)
            child.SceneObject.SetScene(scene);
    }

    internal void RefreshActive() => RefreshActive([this]);

    /// <summary>Settles the active state of all these subtrees first, so that hooks find each other's objects active.</summary>
    internal static void RefreshActive(ReadOnlySpan<SceneObject> roots)
    {
        var first = Pending.Count;
        foreach (var root in roots)
            root.SettleActive();
        for (int i = first, end = Pending.Count; i < end; i++)
            Pending[i].SyncState();
        Pending.RemoveRange(first, Pending.Count - first);
    }

    internal void Notify(Hook hook)
    {
        for (var i = 0; IsActive && i < _components.Count; i++)
            _components[i].Notify(hook);
    }

    internal void NotifySubtree(Hook hook)
    {
        Notify(hook);
        for (var i = 0; IsActive && i < Transform.ChildList.Count; i++)
            Transform.ChildList[i].SceneObject.NotifySubtree(hook);
    }

    private void SettleActive()
    {
        var active = IsActiveSelf && !_dying && (Transform.Parent?.SceneObject.IsActive ?? Scene.IsLoaded);
        if (active == IsActive)
            return;

        IsActive = active;
        Pending.AddRange(_components);
        foreach (var child in Transform.ChildList)
            child.SceneObject.SettleActive();
    }

    private void MarkDying(List<SceneObject> doomed)
    {
        if (_dying)
            return;

        _dying = true;
        doomed.Add(this);
        foreach (var child in Transform.ChildList)
            child.SceneObject.MarkDying(doomed);
    }
}
