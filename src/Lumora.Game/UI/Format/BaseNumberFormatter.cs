using System.Globalization;

namespace DadidTools;

/// <summary>Shortens numbers. As a format provider it takes over the format "N", with or without a count of digits.</summary>
internal abstract class BaseNumberFormatter : IFormatProvider, ICustomFormatter
{
    public virtual object? GetFormat(Type? formatType) => formatType == typeof(ICustomFormatter) ? this : null;

    public virtual string Format(string? format, object? arg, IFormatProvider? formatProvider)
    {
        if (format is not ['N', ..])
            return HandleOtherFormats(format, arg);

        var digits = int.TryParse(format.AsSpan(1), CultureInfo.InvariantCulture, out var count) ? count : -1;
        return arg switch
        {
            null => "",
            short value => FormatNumber(value, digits),
            ushort value => FormatNumber(value, digits),
            int value => FormatNumber(value, digits),
            uint value => FormatNumber(value, digits),
            long value => FormatNumber(value, digits),
            ulong value => FormatNumber(value, digits),
            float value => FormatNumber(value, digits),
            double value => FormatNumber(value, digits),
            // Callers tell a value that is no number by this error and its text.
            _ => throw new NotImplementedException($"The type '{arg.GetType().FullName}' is not supported."),
        };
    }

    /// <summary>With -1 fractional digits the formatter uses its own setting.</summary>
    public abstract string FormatNumber(double value, int fractionalDigits = -1);

    public virtual string FormatNumber(short value, int fractionalDigits = -1) => FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(ushort value, int fractionalDigits = -1) => FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(int value, int fractionalDigits = -1) => FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(uint value, int fractionalDigits = -1) => FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(long value, int fractionalDigits = -1) => FormatNumber((double)value, fractionalDigits);

    public virtual string FormatNumber(ulong value, int fractionalDigits = -1) => FormatNumber((double)value, fractionalDigits);

    /// <summary>Widens by decimal digits: 2.3f is 2.2999999… as a double, which would be floored to 2.2.</summary>
    public virtual string FormatNumber(float value, int fractionalDigits = -1) =>
        FormatNumber(double.Parse(value.ToString(CultureInfo.InvariantCulture), CultureInfo.InvariantCulture), fractionalDigits);

    private static string HandleOtherFormats(string? format, object? arg) =>
        (arg as IFormattable)?.ToString(format, CultureInfo.CurrentCulture) ?? arg?.ToString() ?? "";
}
