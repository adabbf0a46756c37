using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Engine;

/// <summary>A field or property that carries <see cref="SerializedAttribute"/>.</summary>
public sealed class SerializedMember
{
    internal const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly ConditionalWeakTable<Type, SerializedMember[]> Cache = [];

    private readonly FieldInfo? _field;

    private SerializedMember(MemberInfo member)
    {
        Info = member;
        _field = member as FieldInfo;

        // A property without a setter, such as a list, is written through its backing field.
        if (member is PropertyInfo { CanWrite: false })
            _field = member.DeclaringType!.GetField($"<{member.Name}>k__BackingField", Declared);
    }

    public MemberInfo Info { get; }

    /// <summary>The marked members of a type, those of its base classes first.</summary>
    public static SerializedMember[] Of(Type type) => Cache.GetValue(type, static type =>
    [
        .. type.BaseType is { } baseType ? Of(baseType) : [],
        .. type.GetFields(Declared).Concat<MemberInfo>(type.GetProperties(Declared))
            .Where(member => member.IsDefined(typeof(SerializedAttribute), inherit: false))
            .Select(member => new SerializedMember(member)),
    ]);

    public object? GetValue(object owner) => _field is not null ? _field.GetValue(owner) : ((PropertyInfo)Info).GetValue(owner);

    public void SetValue(object owner, object? value)
    {
        if (_field is not null)
            _field.SetValue(owner, value);
        else
            ((PropertyInfo)Info).SetValue(owner, value);
    }
}
