namespace Zized;

/// <summary>Tells designers' tools that an array is indexed by an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal class EnumArrayAttribute(Type enumType) : Attribute
{
    public Type EnumType => enumType;
}
