namespace Zized;

/// <summary>Tells designers' tools that an array of weights is indexed by an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class EnumArrayOddsAttribute(Type enumType) : EnumArrayAttribute(enumType)
{
    public string? TotalWeightProperty { get; set; }
}
