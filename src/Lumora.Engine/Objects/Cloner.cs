/*
 * Copies a scene subtree in two passes. CopyStructure first builds the objects with blank
 * components and records each original beside its twin; only then does CopyMembers fill in
 * members, so that a reference to a later sibling already finds its twin. CopyValue decides
 * whether a value is redirected, shared or copied, and the helpers for arrays, collections,
 * delegates and plain objects call back into it for what they contain. Answers that depend only on
 * a type outlive the copy in static dictionaries.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Engine;

/// <summary>
/// Copies one subtree. References into the subtree are redirected to the copy; references out of it, assets and plain
/// objects that have neither marked members nor a way to point into a scene are shared.
/// </summary>
internal sealed class Cloner
{
    private static readonly Dictionary<Type, bool> CopiedTypes = [];
    private static readonly Dictionary<Type, FieldInfo[]> Fields = [];
    private static readonly Dictionary<Type, MemberCopier> MarkedCopiers = [];
    private static readonly Dictionary<Type, MemberCopier> FieldCopiers = [];

    // The maps of one copy grow to thousands of entries for a screen; kept between copies, they are not grown anew for
    // every button and row. A copy made while another is being made gets maps of its own, and those of a copy larger
    // than a screen are let go rather than held for the rest of the run.
    private const int KeptEntries = 1 << 14;

    [ThreadStatic] private static Cloner? _idle;

    private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);
    private readonly List<(Component Original, Component Copy)> _components = [];

    /// <summary>The copy is a template: none of its hooks has run.</summary>
    public static SceneObject Copy(SceneObject original)
    {
        var cloner = _idle ?? new Cloner();
        _idle = null;
        try
        {
            var root = Scenes.BuildTemplate(() => cloner.CopyStructure(original, null));
            foreach (var (source, copy) in cloner._components)
                cloner.CopyMembers(source, copy);
            return root;
        }
        finally
        {
            // This runs after a failed copy too, so half-filled maps are emptied before another
            // copy can use them. Above 16384 entries the cloner is not put back.
            if (cloner._copies.Count <= KeptEntries)
            {
                cloner._copies.Clear();
                cloner._components.Clear();
                _idle = cloner;
            }
        }
    }

    private static T Blank<T>(T original) where T : class => (T)Activator.CreateInstance(original.GetType(), nonPublic: true)!;

    private static FieldInfo[] FieldsOf(Type type)
    {
        // Reflection on a derived type leaves out the private fields of its base classes, hence
        // the walk up, base fields first.
        if (!Fields.TryGetValue(type, out var fields))
            Fields[type] = fields = [.. type.BaseType is { } baseType ? FieldsOf(
                baseType) : [], .. type.GetFields(SerializedMember.Declared)];
        return fields;
    }

    internal static bool IsCopied(Type type)
    {
        // Only the answer for the type asked about is kept. Answers found on the way may be false
        // merely because the type was already in the seen set.
        if (!CopiedTypes.TryGetValue(type, out var copied))
            CopiedTypes[type] = copied = NeedsCopy(type, []);
        return copied;
    }

    /// <summary>
    /// A type met a second time counts as false, which ends the recursion. An unmarked class Node
    /// with the fields Node Next and int Value gets false for both and is shared; a SceneObject
    /// field would make it copied.
    /// </summary>
    private static bool NeedsCopy(Type type, HashSet<Type> seen)
    {
        if (type.IsPrimitive || type.IsEnum || type.IsPointer || type.IsAssignableTo(typeof(Asset)) || !seen.Add(type))
            return false;
        if (type.HasElementType)
            return NeedsCopy(type.GetElementType()!, seen);
        if (type.Namespace?.StartsWith("System") == true)
            return type.GenericTypeArguments.Any(argument => NeedsCopy(argument, seen));

        return type == typeof(SceneObject) || SerializedMember.Of(type).Length > 0
            || FieldsOf(type).Any(field => NeedsCopy(field.FieldType, seen));
    }

    private SceneObject CopyStructure(SceneObject original, Transform? parent)
    {
        // The copy takes the pose that the original shows, which its animation may only have planned so far.
        original.Transform.SettlePose();
        var copy =
            new SceneObject(original.Name, parent, Blank(original.Transform)) { Tag = original.Tag, Layer = original.Layer };
        copy.SetActive(original.IsActiveSelf);
        _copies[original] = copy;
        var components = original.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var component = components[i];
            // The object got its blank transform on construction, so that one is paired instead of
            // a second being added.
            var twin = component is Transform ? copy.Transform : copy.Add(Blank(component));
            _copies[component] = twin;
            _components.Add((component, twin));
        }

        foreach (var child in original.Transform.ChildList)
            CopyStructure(child.SceneObject, copy.Transform);
        return copy;
    }

    private void CopyMembers(object original, object copy)
    {
        var type = original.GetType();
        if (!MarkedCopiers.TryGetValue(type, out var copier))
            MarkedCopiers[type] = copier = new MemberCopier(type, SerializedMember.Of(type));
        copier.Copy(this, original, copy);
    }

    /// <summary>
    /// The order of the cases matters. The lookup precedes the case that shares scene objects, so a
    /// reference to a child becomes its twin, while one to an object outside the subtree stays.
    /// Arrays and collections are not recorded in _copies: a list held by two fields becomes two
    /// lists.
    /// </summary>
    internal object? CopyValue(object? value) => value switch
    {
        null or string or Asset => value,
        _ when _copies.TryGetValue(value, out var copy) => copy,
        SceneObject or Component or Scene => value,
        Delegate callback => Delegate.Combine([.. callback.GetInvocationList().Select(Retarget)]),
        Array array => CopyArray(array),
        IDictionary dictionary when IsGeneric(value, typeof(Dictionary<,>)) => CopyDictionary(dictionary),
        IEnumerable items when IsGeneric(value, typeof(List<>)) || IsGeneric(value, typeof(HashSet<>)) => CopyCollection(items),
        _ => IsCopied(value.GetType()) ? CopyObject(value) : value,
    };

    private static bool IsGeneric(object value, Type definition) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == definition;

    /// <summary>
    /// A handler without a target, or with a shared one, is kept. One bound to a component of the
    /// subtree is bound to the twin, and a closure holding a scene object is itself copied.
    /// </summary>
    private Delegate Retarget(Delegate callback) =>
        callback.Target is { } target && CopyValue(target) is { } copy && copy != target
            ? Delegate.CreateDelegate(callback.GetType(), copy, callback.Method)
            : callback;

    private Array CopyArray(Array array)
    {
        var copy = (Array)array.Clone();
        var element = array.GetType().GetElementType()!;
        // Clone has already carried the elements over, which is enough for an int array; a
        // multidimensional array also stays at that shallow clone.
        for (var i = 0; array.Rank == 1 && i < array.Length && (!element.IsValueType || IsCopied(element)); i++)
            copy.SetValue(CopyValue(array.GetValue(i)), i);
        return copy;
    }

    private IDictionary CopyDictionary(IDictionary dictionary)
    {
        var copy = Blank(dictionary);
        // Keys are redirected too, so an entry keyed by a component of the subtree is found under
        // its twin.
        foreach (DictionaryEntry entry in dictionary)
            copy.Add(CopyValue(entry.Key)!, CopyValue(entry.Value));
        return copy;
    }

    private object CopyCollection(IEnumerable items)
    {
        var copy = Blank(items);
        var add = copy.GetType().GetMethod(nameof(IList.Add))!;
        foreach (var item in items)
            add.Invoke(copy, [CopyValue(item)]);
        return copy;
    }

    private object CopyObject(object original)
    {
        var type = original.GetType();
        // With marked members and a parameterless constructor, the constructor runs and only
        // marked members are copied; the others keep their initial values.
        if (SerializedMember.Of(type).Length > 0 && type.GetConstructor(SerializedMember.Declared, []) is not null)
        {
            var marked = _copies[original] = Blank(original);
            CopyMembers(original, marked);
            return marked;
        }

        // No constructor runs here, so the copier works from all the fields. The blank object is
        // recorded before it is filled, so a cycle leads back to this copy instead of recursing.
        var copy = _copies[original] = RuntimeHelpers.GetUninitializedObject(type);
        if (!FieldCopiers.TryGetValue(type, out var copier))
            FieldCopiers[type] = copier = new MemberCopier(type, FieldsOf(type));
        copier.Copy(this, original, copy);
        return copy;
    }
}
