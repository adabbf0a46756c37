using System.Globalization;

namespace DadidTools;

/// <summary>Writes 1500 as 1.5K, and goes on past trillions with AA, AB and so on. It never rounds up.</summary>
internal sealed class AANotationNumberFormatter : BaseNumberFormatter
{
    private const char UpperCaseA = 'A';
    private const char LowerCaseA = 'a';
    private const string UpperCaseUnits = "KMBT";
    private const string LowerCaseUnits = "kmbt";
    private const int SignificantDigits = 15;

    public static AANotationNumberFormatter Default { get; } = new();

    public int FractionalDigits { get; set; } = 1;

    public bool UpperCase { get; set; } = true;

    public override string FormatNumber(double value, int fractionalDigits = -1) =>
        FormatNumber(value, fractionalDigits < 0 ? FractionalDigits : fractionalDigits, UpperCase);

    public string FormatNumber(double value, int fractionalDigits, bool upperCase)
    {
        var invariant = CultureInfo.InvariantCulture;
        if (Math.Abs(value) < 1d)
            return "0";
        if (!double.IsFinite(value))
            return value.ToString(invariant);

        // Most counts on the screen are whole and below a thousand, and their text is the count itself: asked for on every
        // change of a counter, so it is written without the general way's strings.
        if (Math.Abs(value) < 1000d && value == Math.Floor(value))
            return ((int)value).ToString(invariant);

        // On the decimal digits: in binary, 1.13 × 100 lies just below 113 and the floor would lose a digit.
        var scientific = value.ToString("E14", invariant).Split('E');
        var (exponent, shift) = Math.DivRem(int.Parse(scientific[1], invariant), 3);
        var mantissa = decimal.Parse(scientific[0], invariant) * (decimal)Math.Pow(10d, shift);
        mantissa = Math.Round(mantissa, Math.Clamp(fractionalDigits, 0, SignificantDigits), MidpointRounding.ToNegativeInfinity);
        return mantissa.ToString("0.###############", invariant) + UnitOf(exponent, upperCase);
    }

    private static string UnitOf(int exponent, bool upperCase)
    {
        var (units, a) = upperCase ? (UpperCaseUnits, UpperCaseA) : (LowerCaseUnits, LowerCaseA);
        if (exponent <= units.Length)
            return exponent == 0 ? "" : units.Substring(exponent - 1, 1);

        var (first, second) = Math.DivRem(exponent - units.Length - 1, 26);
        return $"{(char)(a + first)}{(char)(a + second)}";
    }
}
