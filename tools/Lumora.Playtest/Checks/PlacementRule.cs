using System.Reflection;
using System.Reflection.Emit;

namespace Lumora.Playtest;

/// <summary>Every component of the game is placed by content, added by code, or excused in <c>unplaced.txt</c>.</summary>
internal sealed class PlacementRule : IContentRule
{
    private const string ListName = "unplaced.txt";

    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public IEnumerable<string> FindProblems(ContentIndex content)
    {
        var types = typeof(ResourceType).Assembly.GetTypes();
        var used = content.Components.Select(placed => placed.Component.GetType()).Concat(types.SelectMany(MadeBy)).ToHashSet();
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
            .. unused.Except(excused).Select(name => $"{name} is in no scene or template, and no code adds it"),
            .. excused.Except(unused).Select(name => $"{ListName}: {name} is placed, or is no component"),
            .. excuses.Where(excuse => excuse is not [_, { Length: > 0 }])
                .Select(excuse => $"{ListName}: {excuse[0]} has no reason"),
        ];
    }

    private static IEnumerable<Type> BasesOf(Type type) => type.BaseType is { } parent ? [parent, .. BasesOf(parent)] : [];

    /// <summary>
    /// The types that the code of a type constructs with <c>new</c> or through <c>Add&lt;T&gt;</c> and its kin.
    /// </summary>
    private static IEnumerable<Type> MadeBy(Type type) =>
        from method in type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared))
        from call in CallsIn(method)
        from made in call.IsNew ? [call.Target.DeclaringType!] : AddedBy(call.Target)
        select made;

    private static Type[] AddedBy(MethodBase target) =>
        target.IsGenericMethod && (target.Name.Contains("Add") || target.Name == "CreateChild")
            ? target.GetGenericArguments()
            : [];

    // Looks for call opcodes byte by byte instead of decoding; what is not really one fails to resolve.
    private static IEnumerable<(MethodBase Target, bool IsNew)> CallsIn(MethodBase method)
    {
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var i = 0; i + 4 < code.Length; i++)
        {
            var isNew = code[i] == OpCodes.Newobj.Value && code[i + 4] == 0x06;
            var isGenericCall = (code[i] == OpCodes.Call.Value || code[i] == OpCodes.Callvirt.Value) && code[i + 4] == 0x2B;
            if ((isNew || isGenericCall) && Resolve(method, BitConverter.ToInt32(code, i + 1)) is { } target)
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
