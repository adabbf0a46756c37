/*
 * Scales a number by a unit from a table and writes the rounded quotient with the unit's symbol.
 * The constructor sorts the table by size and counts the units below 1; GetRecord relies on both
 * to search just one side of that split, from the largest unit down. FormatNumber writes the value
 * unscaled and unrounded when GetRecord finds no unit.
 */
using System.Globalization;

namespace DadidTools;

/// <summary>Writes a number in the largest unit of a table that fits into it, in the current culture.</summary>
internal class UnitsTableNumberFormatter : BaseNumberFormatter
{
    private readonly UnitsTableRecord[] _table;
    private readonly int _floatMultipliersCount;

    public UnitsTableNumberFormatter(IEnumerable<UnitsTableRecord> table)
    {
        _table = [.. table.OrderBy(record => record.DecimalMultiplier)];
        _floatMultipliersCount = _table.Count(record => record.DecimalMultiplier < 1d);
    }

    public int FractionalDigits { get; set; } = 3;

    public bool GetRecord(double value, out UnitsTableRecord record)
    {
        var size = Math.Abs(value);
        var isFraction = size is > 0d and < 1d;
        var units = isFraction ? _table.AsSpan(0, _floatMultipliersCount) : _table.AsSpan(_floatMultipliersCount);
        for (var i = units.Length - 1; i >= 0; i--)
        {
            record = units[i];
            // A fraction smaller than the smallest unit still takes that unit: with SI units 1e-25
            // becomes 0.1y. Zero and sizes from 1 up have no such fallback, so 999 finds no unit
            // below k.
            if (record.DecimalMultiplier <= size || (isFraction && i == 0))
                return true;
        }

        record = default;
        return false;
    }

    public override string FormatNumber(double value, int fractionalDigits = -1)
    {
        if (!GetRecord(value, out var record))
            return value.ToString(CultureInfo.CurrentCulture);

        // The sign survives, since only the search uses the absolute value: -1234567 gives -1.235M
        // with three digits.
        var rounded = Math.Round(value / record.DecimalMultiplier, fractionalDigits < 0 ? FractionalDigits : fractionalDigits);
        return rounded.ToString(CultureInfo.CurrentCulture) + record.Symbol;
    }
}
