using System.Globalization;

namespace Zuzori;

/// <summary>A field of a whole number; only digits can be typed, and an empty text is 0.</summary>
internal sealed class IntInputField : SingleValueInputField<IntInputField, int>
{
    public IntInputField() => _textInputValidator = DigitsInputValidator.IntegerValidator;

    protected override bool TryConvertStringToValue(string? text, out int value)
    {
        if (string.IsNullOrEmpty(text))
        {
            value = 0;
            return true;
        }

        return int.TryParse(text, NumberStyles.Integer, CultureInfo.CurrentCulture, out value);
    }

    protected override string ConvertValueToString(int value) => value.ToString(CultureInfo.CurrentCulture);
}
