namespace Zuzori;

/// <summary>
/// The values that a stored number, or each number of a stored collection, may take. A document's value outside them
/// is brought to the nearer bound as it is read, with a warning, since an index or count out of range would only fail
/// later, in play.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
internal sealed class InRangeAttribute(double min = 0, double max = double.MaxValue) : Attribute
{
    public double Min => min;

    public double Max => max;
}
