namespace Lumora.Content;

/// <summary>
/// Names the <c>"kind"</c> of a <see cref="Thing"/> or a <see cref="MissionPlan"/>. That is all the registering there is.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class KindAttribute(string name) : Attribute
{
    public string Name => name;
}
