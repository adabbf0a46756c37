using System.Reflection;
using System.Reflection.Emit;

namespace Lumora.Game.Tests;

/// <summary>
/// Every feature folder of the game sees every other through the global usings, so which one leans on which is kept
/// in the table of docs/architecture.md, and this test reads the compiled game to hold the code to it.
/// </summary>
public sealed class FeatureEdgesTests
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly Assembly Game = typeof(ResourceType).Assembly;

    private static readonly string Root = FindRoot();

    [Fact]
    public void FeaturesReferOnlyToWhatTheArchitectureAllows()
    {
        var allowed = AllowedEdges();
        var actual = ActualEdges();

        var unlisted = actual.Where(edge => !allowed.Contains(edge.Key)).Select(edge => $"{edge.Key} (by {edge.Value})");
        var stale = allowed.Where(edge => !actual.ContainsKey(edge)).Select(edge => $"{edge} is listed but unused");
        var faults = unlisted.Concat(stale).Order().ToList();
        Assert.True(faults.Count == 0, "The table of edges in docs/architecture.md differs from the code:\n" + string.Join("\n", faults));
    }

    /// <summary>
    /// The matrix under "Features and their edges": a row for each feature, a column for each feature it may use, and a
    /// mark where it does.
    /// </summary>
    private static HashSet<string> AllowedEdges()
    {
        var text = File.ReadAllText(Path.Combine(Root, "docs", "architecture.md"));
        var rows = text[text.IndexOf("## Features and their edges", StringComparison.Ordinal)..].Split('\n')
            .SkipWhile(line => !line.StartsWith('|')).TakeWhile(line => line.StartsWith('|'))
            .Select(line => line.Trim('|').Split('|').Select(cell => cell.Trim().Trim('*')).ToArray())
            .ToList();
        var columns = rows[0];
        var edges = new HashSet<string>();
        foreach (var row in rows.Skip(2))
        {
            for (var column = 1; column < row.Length; column++)
            {
                if (row[column] == "●")
                    edges.Add($"{row[0]} → {columns[column]}");
            }
        }
        Assert.NotEmpty(edges);
        return edges;
    }

    /// <summary>Each edge between two feature folders, with one type that makes it.</summary>
    private static Dictionary<string, string> ActualEdges()
    {
        var folders = FoldersByTypeName();
        var edges = new Dictionary<string, string>();
        foreach (var type in Game.GetTypes())
        {
            var from = FolderOf(type, folders);
            if (from is null)
                continue;
            foreach (var used in ReferencedTypes(type).SelectMany(Mentioned))
            {
                var to = FolderOf(used, folders);
                if (to is not null && to != from)
                    edges.TryAdd($"{from} → {to}", Outermost(type).Name);
            }
        }
        return edges;
    }

    /// <summary>A type and whatever it is made of: `List&lt;Foo[]&gt;` mentions the list, the array and `Foo`.</summary>
    private static IEnumerable<Type> Mentioned(Type type)
    {
        yield return type;
        var parts = type.HasElementType ? [type.GetElementType()!]
            : type.IsConstructedGenericType ? type.GetGenericArguments()
            : [];
        foreach (var part in parts.SelectMany(Mentioned))
            yield return part;
    }

    private static IEnumerable<Type> ReferencedTypes(Type type)
    {
        if (type.BaseType is { } baseType)
            yield return baseType;
        foreach (var face in type.GetInterfaces())
            yield return face;
        foreach (var field in type.GetFields(Declared))
            yield return field.FieldType;
        foreach (var property in type.GetProperties(Declared))
            yield return property.PropertyType;
        foreach (var method in type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)))
        {
            if (method is MethodInfo info)
                yield return info.ReturnType;
            foreach (var parameter in method.GetParameters())
                yield return parameter.ParameterType;
            foreach (var used in TypesInBody(method))
                yield return used;
        }
    }

    /// <summary>The types whose members or tokens a method's instructions name.</summary>
    private static IEnumerable<Type> TypesInBody(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;
        var typeArguments = method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? TwoByte[il[at + 1]] : OneByte[il[at]];
            at += code.Size;
            var operand = OperandSize(code.OperandType, il, at);
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok)
            {
                var member = TryResolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments);
                if (member is Type used)
                    yield return used;
                else if (member?.DeclaringType is { } owner)
                    yield return owner;
            }
            at += operand;
        }
    }

    private static MemberInfo? TryResolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    private static int OperandSize(OperandType type, byte[] il, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };

    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static FeatureEdgesTests()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[(ushort)code.Value & 0xFF] = code;
        }
    }

    /// <summary>
    /// The game's own namespaces name their folder; the toolkits' types lie in several folders, so those are found by
    /// the file that holds them.
    /// </summary>
    private static string? FolderOf(Type type, Dictionary<string, string> folders)
    {
        if (type.HasElementType)
            return null;
        if (type.IsConstructedGenericType)
            type = type.GetGenericTypeDefinition();
        if (type.Assembly != Game || type.IsGenericParameter)
            return null;
        type = Outermost(type);
        if (type.Namespace?.Split('.') is ["Lumora", var space])
            return space == "Cheats" ? "DevConsole" : space;
        return folders.GetValueOrDefault(type.Name.Split('`')[0]);
    }

    private static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    private static Dictionary<string, string> FoldersByTypeName()
    {
        var source = Path.Combine(Root, "src", "Lumora.Game");
        var folders = new Dictionary<string, string>();
        foreach (var file in Directory.EnumerateFiles(source, "*.cs", SearchOption.AllDirectories))
        {
            var relative = Path.GetRelativePath(source, file).Split(Path.DirectorySeparatorChar);
            if (relative.Length > 1)
                folders.TryAdd(Path.GetFileName(file).Split('.')[0], relative[0]);
        }
        return folders;
    }

    private static string FindRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Lumora.slnx")))
            directory = directory.Parent;
        return directory?.FullName ?? throw new DirectoryNotFoundException("the repository around the tests");
    }
}
