using System.Reflection;
using System.Reflection.Emit;

namespace Lumora.Playtest;

/// <summary>Every component of the game is placed by content, added by live code, or excused in <c>unplaced.txt</c>.</summary>
internal sealed class PlacementRule : IContentRule
{
    private const string ListName = "unplaced.txt";

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var types = typeof(ResourceType).Assembly.GetTypes();
        var used = LiveComponents(types, content.Components.Select(placed => placed.Component.GetType()));
        var bases = used.SelectMany(BasesOf).ToHashSet();
        var unused = types
            .Where(type => type.IsAssignableTo(typeof(Component)) && !type.IsAbstract && !type.IsGenericType)
            .Where(type => !used.Contains(type) && !bases.Contains(type))
            .Select(type => type.Name).ToList();

        var excuses = File.ReadLines(Path.Combine(App.ContentFolder, ListName))
            .Where(line => line.Length > 0 && !line.StartsWith('#'))
            .Select(line => line.Split(':', 2, StringSplitOptions.TrimEntries)).ToList();
        var excused = excuses.Select(excuse => excuse[0]).ToList();

        return
        [
            .. unused.Except(excused).Select(name => $"{name} is in no scene or template, and no live code adds it"),
            .. excused.Except(unused).Select(name => $"{ListName}: {name} is placed, or is no component"),
            .. excuses.Where(excuse => excuse is not [_, { Length: > 0 }])
                .Select(excuse => $"{ListName}: {excuse[0]} has no reason"),
        ];
    }

    /// <summary>
    /// What is placed, and what live code adds: code is live in every type that is no component, in placed and added
    /// components, in their bases, and wherever live code calls. So a component that only an unused one adds is unused too.
    /// </summary>
    private static HashSet<Type> LiveComponents(Type[] types, IEnumerable<Type> placed)
    {
        var ours = typeof(ResourceType).Assembly;
        var live = placed.ToHashSet();
        var reached = new HashSet<Type>();
        var waiting = new Queue<Type>(live.Concat(types.Where(type => !OutermostOf(type).IsAssignableTo(typeof(Component)))));
        var nested = types.ToLookup(OutermostOf);
        while (waiting.TryDequeue(out var type))
        {
            if (type.IsGenericType)
                type = type.GetGenericTypeDefinition();
            if (type.Assembly != ours || !reached.Add(type))
                continue;

            if (type.BaseType is { } parent)
                waiting.Enqueue(parent);
            foreach (var (target, made) in nested[type].Append(type).Distinct().SelectMany(Reach))
            {
                waiting.Enqueue(target);
                if (made)
                    live.Add(target);
            }
        }

        return live;
    }

    private static Type OutermostOf(Type type) => type.DeclaringType is { } outer ? OutermostOf(outer) : type;

    private static IEnumerable<Type> BasesOf(Type type) => type.BaseType is { } parent ? [parent, .. BasesOf(parent)] : [];

    /// <summary>
    /// The types whose code a type calls, and those it constructs with <c>new</c> or through <c>Add&lt;T&gt;</c> and its kin.
    /// </summary>
    private static IEnumerable<(Type Target, bool Made)> Reach(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from call in CallsIn(method)
        from reached in call.IsNew
            ? [(call.Target.DeclaringType!, true)]
            : AddedBy(call.Target).Select(made => (made, true)).Append((call.Target.DeclaringType!, false))
        select reached;

    private static Type[] AddedBy(MethodBase target) =>
        target.IsGenericMethod && (target.Name.Contains("Add") || target.Name == "CreateChild")
            ? target.GetGenericArguments()
            : [];

    // Looks for call opcodes byte by byte instead of decoding; what is not really one fails to resolve.
    private static IEnumerable<(MethodBase Target, bool IsNew)> CallsIn(MethodBase method)
    {
        const byte MethodDefinition = 0x06, MemberReference = 0x0A, MethodSpecification = 0x2B;
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var i = 0; i + 4 < code.Length; i++)
        {
            var isNew = code[i] == OpCodes.Newobj.Value;
            var isCall = code[i] == OpCodes.Call.Value || code[i] == OpCodes.Callvirt.Value;
            var isMethod = code[i + 4] is MethodDefinition or MemberReference or MethodSpecification;
            if ((isNew || isCall) && isMethod && Resolve(method, BitConverter.ToInt32(code, i + 1)) is { } target)
                yield return (target, isNew);
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            return caller.Module.ResolveMethod(
                token, caller.DeclaringType!.GetGenericArguments(), caller.IsGenericMethod ? caller.GetGenericArguments() : null);
        }
        catch (Exception exception) when (exception is ArgumentException or BadImageFormatException)
        {
            return null;
        }
    }
}
