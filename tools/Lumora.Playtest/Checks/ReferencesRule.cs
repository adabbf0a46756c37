using System.Reflection;

namespace Lumora.Playtest;

/// <summary>A marked member that is not nullable must be set. The compiler cannot see to that in a cycle of references.</summary>
internal sealed class ReferencesRule : IContentRule
{
    private readonly NullabilityInfoContext _nullability = new();

    public IEnumerable<string> FindProblems(ContentIndex content) =>
        from placed in content.Components
        from member in SerializedMember.Of(placed.Component.GetType())
        where member.GetValue(placed.Component) is null && MustBeSet(member.Info)
        select $"{placed.Source}: {member.Info.Name} of {placed.Component} is not set";

    private bool MustBeSet(MemberInfo member) =>
        (member is FieldInfo field ? _nullability.Create(field) : _nullability.Create((PropertyInfo)member)).ReadState
        == NullabilityState.NotNull;
}
