namespace Zized;

/// <summary>Tells designers' tools to title an array's elements by one of their members.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ArrayElementsAttribute(string titleVariableName) : Attribute
{
    public string TitleVariableName => titleVariableName;
}
