using System.Linq.Expressions;
using System.Reflection;

namespace Lumora.Engine;

/// <summary>
/// Copies the members of one type from an original to its copy, handing each value to the cloner to copy. Reflection boxes
/// every number that it reads, and a screen's template holds thousands, so a type that is copied often has its copying
/// compiled; a number then goes straight across. Compiling costs more than a few copies, so a type earns it by use.
/// </summary>
internal sealed class MemberCopier
{
    private const int CopiesBeforeCompiling = 16;

    private static readonly MethodInfo CopyValue =
        typeof(Cloner).GetMethod(nameof(Cloner.CopyValue), BindingFlags.Instance | BindingFlags.NonPublic)!;

    private readonly Type _type;
    private readonly (MemberInfo Info, Func<object, object?> Get, Action<object, object?> Set)[] _members;
    private Action<Cloner, object, object>? _compiled;
    private int _copies;

    public MemberCopier(Type type, IEnumerable<SerializedMember> members)
        : this(type, members.Select(member => (member.Info, (Func<object, object?>)member.GetValue,
            (Action<object, object?>)member.SetValue)))
    {
    }

    public MemberCopier(Type type, IEnumerable<FieldInfo> fields)
        : this(type, fields.Select(field => ((MemberInfo)field, (Func<object, object?>)field.GetValue,
            (Action<object, object?>)field.SetValue)))
    {
    }

    private MemberCopier(Type type, IEnumerable<(MemberInfo, Func<object, object?>, Action<object, object?>)> members) =>
        (_type, _members) = (type, [.. members]);

    public void Copy(Cloner cloner, object original, object copy)
    {
        // A boxed struct cannot be written through a compiled member access, so it stays with reflection.
        if (_compiled is null && ++_copies == CopiesBeforeCompiling && !_type.IsValueType && _members.Length > 0)
            _compiled = Compile();

        if (_compiled is not null)
        {
            _compiled(cloner, original, copy);
            return;
        }

        foreach (var (_, get, set) in _members)
            set(copy, cloner.CopyValue(get(original)));
    }

    private Action<Cloner, object, object> Compile()
    {
        var (cloner, original, copy) =
            (Expression.Parameter(typeof(Cloner)), Expression.Parameter(typeof(object)), Expression.Parameter(typeof(object)));
        var (from, to) = (Expression.Variable(_type), Expression.Variable(_type));
        List<Expression> steps =
        [
            Expression.Assign(from, Expression.Convert(original, _type)),
            Expression.Assign(to, Expression.Convert(copy, _type)),
        ];
        foreach (var (info, get, set) in _members)
            steps.Add(CopyOne(cloner, from, to, info, get, set));

        var body = Expression.Block([from, to], steps);
        return Expression.Lambda<Action<Cloner, object, object>>(body, cloner, original, copy).Compile();
    }

    private static Expression CopyOne(
        ParameterExpression cloner, Expression from, Expression to, MemberInfo info, Func<object, object?> get,
        Action<object, object?> set)
    {
        var (type, isWritable) = info switch
        {
            FieldInfo field => (field.FieldType, !field.IsInitOnly),
            PropertyInfo property => (property.PropertyType, property.CanRead && property.CanWrite),
            _ => (typeof(object), false),
        };

        // Such as a list behind a property without a setter: written through its backing field by reflection.
        if (!isWritable)
        {
            var value = Expression.Call(cloner, CopyValue, Expression.Invoke(Expression.Constant(get), from));
            return Expression.Invoke(Expression.Constant(set), to, value);
        }

        Expression read = Expression.MakeMemberAccess(from, info);
        if (!type.IsValueType || Cloner.IsCopied(type))
            read = Expression.Convert(Expression.Call(cloner, CopyValue, Expression.Convert(read, typeof(object))), type);
        return Expression.Assign(Expression.MakeMemberAccess(to, info), read);
    }
}
