namespace Lumora.Content;

/// <summary>Names the <c>"kind"</c> under which level files place a <see cref="Thing"/>. That is all the registering there is.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
internal sealed class KindAttribute(string name) : Attribute
{
    public string Name => name;
}
