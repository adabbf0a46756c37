using System.Reflection;
using System.Reflection.Emit;

namespace Lumora.TestKit;

/// <summary>What compiled code names: the types a type is made of, and the members its methods' instructions use.</summary>
public static class CodeReferences
{
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly OpCode[] OneByte = new OpCode[256];
    private static readonly OpCode[] TwoByte = new OpCode[256];

    static CodeReferences()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            (code.Size == 1 ? OneByte : TwoByte)[(ushort)code.Value & 0xFF] = code;
        }
    }

    /// <summary>The methods and constructors that a type declares itself.</summary>
    public static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>Every type that a type's base, interfaces, fields, signatures and method bodies name.</summary>
    public static IEnumerable<Type> TypesUsedBy(Type type)
    {
        IEnumerable<Type> named = [.. type.BaseType is { } baseType ? [baseType] : Array.Empty<Type>(), .. type.GetInterfaces()];
        named = named
            .Concat(type.GetFields(Declared).Select(field => field.FieldType))
            .Concat(type.GetProperties(Declared).Select(property => property.PropertyType));
        foreach (var method in MethodsOf(type))
        {
            if (method is MethodInfo info)
                named = named.Append(info.ReturnType);
            named = named.Concat(method.GetParameters().Select(parameter => parameter.ParameterType))
                .Concat(MembersUsedBy(method).Select(member => member as Type ?? member.DeclaringType).OfType<Type>());
        }
        return named.SelectMany(Mentioned);
    }

    /// <summary>A type and whatever it is made of: <c>List&lt;Foo[]&gt;</c> mentions the list, the array and <c>Foo</c>.</summary>
    public static IEnumerable<Type> Mentioned(Type type)
    {
        yield return type;
        var parts = type.HasElementType ? [type.GetElementType()!]
            : type.IsConstructedGenericType ? type.GetGenericArguments()
            : [];
        foreach (var part in parts.SelectMany(Mentioned))
            yield return part;
    }

    /// <summary>The methods, fields and types that a method's instructions name, as far as they resolve.</summary>
    public static IEnumerable<MemberInfo> MembersUsedBy(MethodBase method)
    {
        var il = method.GetMethodBody()?.GetILAsByteArray();
        if (il is null)
            yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } owner ? owner.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE ? TwoByte[il[at + 1]] : OneByte[il[at]];
            at += code.Size;
            if (code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineType or OperandType.InlineTok
                && TryResolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } member)
            {
                yield return member;
            }
            at += OperandSize(code.OperandType, il, at);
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

    /// <summary>The type that a nested or compiler-made type belongs to.</summary>
    public static Type Outermost(Type type)
    {
        while (type.DeclaringType is { } outer)
            type = outer;
        return type;
    }

    /// <summary>The folder that holds the solution, found upwards from the running tests.</summary>
    public static string RepositoryRoot()
    {
        var directory = new DirectoryInfo(AppContext.BaseDirectory);
        while (directory is not null && !File.Exists(Path.Combine(directory.FullName, "Lumora.slnx")))
            directory = directory.Parent;
        return directory?.FullName ?? throw new DirectoryNotFoundException("the repository around the tests");
    }
}
