using System.Globalization;

namespace Zuzori;

/// <summary>
/// A field of a number with a fraction; digits and one '.' or ',' can be typed, and either separator is read as the decimal
/// point.
/// </summary>
internal sealed class FloatInputField : SingleValueInputField<FloatInputField, float>
{
    public FloatInputField() => _textInputValidator = DigitsInputValidator.FloatValidator;

    protected override bool TryConvertStringToValue(string? text, out float value)
    {
        if (string.IsNullOrEmpty(text))
        {
            value = 0f;
            return true;
        }

        // A text that ends in its separator is a number still being typed.
        var point = text.Replace(',', '.');
        value = 0f;
        return !point.EndsWith('.') && float.TryParse(point, NumberStyles.Float, CultureInfo.InvariantCulture, out value);
    }

    protected override string ConvertValueToString(float value) => value.ToString("G7", CultureInfo.CurrentCulture);

    /// <summary>
    /// Zeros after the separator are still being typed: rewriting "0.0" as "0" would make 0.05 impossible to type, so such a
    /// text waits for the end of the editing to take the value's form.
    /// </summary>
    protected override bool KeepsTypedText(string text) => text.IndexOfAny(['.', ',']) >= 0 && text.EndsWith('0');
}
