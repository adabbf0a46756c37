namespace Zized;

/// <summary>Tells designers' tools to show an array of weights with each one's share.</summary>
[AttributeUsage(AttributeTargets.Field)]
internal sealed class ArrayOddsAttribute : Attribute
{
    public string? TotalWeightProperty { get; set; }
    public string? CustomLabel { get; set; }
    public bool UseNumeration { get; set; }
    public bool IsHumanReadableNumeration { get; set; }
}
