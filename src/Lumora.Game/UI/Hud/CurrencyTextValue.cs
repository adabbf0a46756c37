using System.Globalization;

namespace DadidTools;

/// <summary>
/// A currency counter's number: written in full while it fits the counter, so that a sale of a few coins shows, and shortened
/// by its formatter only beyond that.
/// </summary>
internal sealed class CurrencyTextValue : UIIntTextValue
{
    /// <summary>Five digits take the counter's room that "1.5K" does, in the bold title font that shrinks to fit.</summary>
    public const int ShownInFull = 100_000;

    protected override string FormatValue(int value) =>
        Math.Abs(value) < ShownInFull ? value.ToString(CultureInfo.InvariantCulture) : base.FormatValue(value);
}
