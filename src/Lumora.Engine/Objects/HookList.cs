namespace Lumora.Engine;

/// <summary>The components that want one per-frame hook, in the order they joined. Safe to change while it runs.</summary>
internal sealed class HookList(Hook hook)
{
    private readonly List<Component?> _components = [];

    public void Add(Component component)
    {
        if (!component.Class.Overrides(hook))
            return;

        Slot(component) = _components.Count;
        _components.Add(component);
    }

    public void Remove(Component component)
    {
        var slot = Slot(component);
        if (slot < _components.Count && _components[slot] == component)
            _components[slot] = null;
    }

    public void Clear() => _components.Clear();

    public void Run()
    {
        var hasGaps = false;
        for (int i = 0, count = _components.Count; i < count; i++)
        {
            // Most hooks read their transform, which lies elsewhere again; its component has been asked for already.
            if (i + Prefetch.Ahead < count)
                Prefetch.Object(_components[i + Prefetch.Ahead]);
            if (i + Prefetch.Ahead / 2 < count)
                Prefetch.Object(_components[i + Prefetch.Ahead / 2]?.Transform, lines: 4);
            if (_components[i] is { } component)
                component.Invoke(hook);
            else
                hasGaps = true;
        }

        if (hasGaps)
            CloseGaps();
    }

    private void CloseGaps()
    {
        _components.RemoveAll(static component => component is null);
        for (var i = 0; i < _components.Count; i++)
            Slot(_components[i]!) = i;
    }

    private ref int Slot(Component component) => ref component.HookSlots[hook - Hook.PhysicsStep];
}
