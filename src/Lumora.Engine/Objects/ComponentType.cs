/*
 * Keeps one entry per component class, made on the first call of Of, with a bit mask of overridden
 * hooks and the list of attached instances. The mask lets callers skip hooks that a class leaves
 * empty. A reset empties the instance lists but keeps the entries, because Assignable remembers
 * its position in Known.
 */
using System.Reflection;

namespace Lumora.Engine;

/// <summary>
/// What the engine knows about one concrete component class: the hooks it overrides and its attached instances.
/// </summary>
internal sealed class ComponentType
{
    private static readonly Dictionary<Type, ComponentType> ByType = [];
    private static readonly List<ComponentType> Known = [];

    private readonly Type _type;
    private readonly int _hooks;

    static ComponentType() => Statics.OnReset(() => Known.ForEach(type => type.Instances.Clear()));

    private ComponentType(Type type)
    {
        _type = type;
        foreach (var hook in Enum.GetValues<Hook>())
        {
            Type[] parameters = hook switch
            {
                Hook.Pause or Hook.Focus => [typeof(bool)],
                Hook.TriggerEntered or Hook.TriggerStayed or Hook.TriggerExited => [typeof(Collider)],
                _ => [],
            };
            var method = type.GetMethod($"On{hook}", BindingFlags.Instance | BindingFlags.NonPublic, parameters);
            // An override in any class between Component and this type counts, as DeclaringType
            // names the last one. The hook numbered 3 sets the bit worth 8; numbers must stay
            // below 32 to fit the int.
            if (method?.DeclaringType != typeof(Component))
                _hooks |= 1 << (int)hook;
        }
    }

    public static IReadOnlyList<ComponentType> All => Known;

    /// <summary>In no order; <see cref="Component.Id"/> gives one.</summary>
    public List<Component> Instances { get; } = [];

    public static ComponentType Of(Type type)
    {
        if (!ByType.TryGetValue(type, out var known))
            Known.Add(ByType[type] = known = new ComponentType(type));
        return known;
    }

    public static List<ComponentType> AssignableTo<T>() => Assignable<T>.Current();

    public bool Overrides(Hook hook) => (_hooks & 1 << (int)hook) != 0;

    public void Add(Component component)
    {
        component.InstanceSlot = Instances.Count;
        Instances.Add(component);
    }

    public void Remove(Component component)
    {
        var slot = component.InstanceSlot;
        if (slot >= Instances.Count || Instances[slot] != component)
            return; // It belongs to an earlier run of the game.

        // The last instance fills the gap, so nothing else shifts. Removing the second of four
        // moves the fourth to slot 1 and leaves three.
        Instances[slot] = Instances[^1];
        Instances[slot].InstanceSlot = slot;
        Instances.RemoveAt(Instances.Count - 1);
    }

    private static class Assignable<T>
    {
        private static readonly List<ComponentType> Types = [];
        /// <summary>
        /// Exists once for each T. Known only grows, so if 40 classes were examined and 43 are
        /// known, just the 3 new ones are tested.
        /// </summary>
        private static int _examined;

        public static List<ComponentType> Current()
        {
            for (; _examined < Known.Count; _examined++)
            {
                if (Known[_examined]._type.IsAssignableTo(typeof(T)))
                    Types.Add(Known[_examined]);
            }

            // This is the kept list itself, so a caller that changed it would change later
            // answers.
            return Types;
        }
    }
}
