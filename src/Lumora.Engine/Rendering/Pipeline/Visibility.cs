namespace Lumora.Engine;

/// <summary>Runs the became-visible hooks. It belongs to the tick, so they come the same with no window.</summary>
internal static class Visibility
{
    private static readonly List<Component> Changed = [];

    public static void Update()
    {
        for (var i = 0; i < ComponentType.All.Count; i++)
        {
            var type = ComponentType.All[i];
            if (!type.Overrides(Hook.BecameVisible) && !type.Overrides(Hook.BecameInvisible))
                continue;

            foreach (var listener in type.Instances)
            {
                // An inactive object hears nothing, and catches up once it is back.
                if (listener.SceneObject.IsActive && listener.WasVisible != (listener.Get<Renderer>()?.IsVisible ?? false))
                    Changed.Add(listener);
            }
        }

        Changed.Sort(static (a, b) => a.Id.CompareTo(b.Id));
        foreach (var listener in Changed)
        {
            listener.WasVisible = !listener.WasVisible;
            listener.Notify(listener.WasVisible ? Hook.BecameVisible : Hook.BecameInvisible);
        }

        Changed.Clear();
    }
}
