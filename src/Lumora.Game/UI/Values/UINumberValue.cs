/*
 * Adds a choice of number formatter to a text label. Derived labels ask GetFormatter when they
 * format a value and fall back to the plain text when it gives null. The formatter is made on
 * first need and kept until Use replaces it.
 */
namespace DadidTools;

/// <summary>A label that shows a number, shortened if it has a formatter.</summary>
internal abstract class UINumberValue<T> : UITextValue<T>
{
    [Serialized] internal NumberFormatterType _formatterType;
    [Serialized] internal int _fractionalDigits = 1;

    private BaseNumberFormatter? _formatter;

    public NumberFormatterType Formatter { get => _formatterType; set => Use(value, null); }

    public BaseNumberFormatter? CustomFormatter
    {
        // A built-in formatter is not handed out here, even if one has been made.
        get => _formatterType == NumberFormatterType.Custom ? _formatter : null;
        set => Use(NumberFormatterType.Custom, value);
    }

    public int FractionalDigits
    {
        get => _fractionalDigits;
        set
        {
            // A negative count becomes 0.
            _fractionalDigits = Math.Max(0, value);
            Redraw();
        }
    }

    /// <summary>
    /// A null result is not remembered as a choice, so the switch runs again on the next call.
    /// </summary>
    protected BaseNumberFormatter? GetFormatter() => _formatter ??= _formatterType switch
    {
        NumberFormatterType.None or NumberFormatterType.Custom => null,
        NumberFormatterType.AANotation => new AANotationNumberFormatter(),
        NumberFormatterType.SI => new SINumberFormatter(),
        _ => throw new ArgumentOutOfRangeException(nameof(_formatterType), _formatterType, "There is no such formatter."),
    };

    /// <summary>
    /// Type and formatter change together; if the old formatter stayed, GetFormatter would go on
    /// returning it. A null makes it build one for the new type.
    /// </summary>
    private void Use(NumberFormatterType type, BaseNumberFormatter? formatter)
    {
        (_formatterType, _formatter) = (type, formatter);
        Redraw();
    }
}
