using System.Globalization;

namespace Lumora.Cheats;

/// <summary>A number typed into a field of a cheat panel; what does not parse reads 0 and says so in the log.</summary>
internal abstract class UIInputField<T> : Component where T : struct, IParsable<T>
{
    public const string Dot = ".";
    public const string Comma = ",";

    [Serialized] internal required InputField _inputField;

    public T Value
    {
        get => ParseValue(_inputField.Text);
        set => _inputField.Text = string.Format(CultureInfo.CurrentCulture, "{0}", value);
    }

    /// <summary>Either separator counts as the decimal one of the player's language.</summary>
    public static T ParseValue(string text)
    {
        if (typeof(T) == typeof(float) || typeof(T) == typeof(double))
        {
            var separator = CultureInfo.CurrentCulture.NumberFormat.CurrencyDecimalSeparator;
            if (separator == Dot)
                text = text.Replace(Comma, Dot, StringComparison.Ordinal);
            else if (separator == Comma)
                text = text.Replace(Dot, Comma, StringComparison.Ordinal);
        }

        if (T.TryParse(text, CultureInfo.CurrentCulture, out var value))
            return value;

        Log.Error($"String \"{text}\" for type {typeof(T).Name} has wrong format.");
        return default;
    }

    /// <summary>Starts at 0, which the first key typed replaces.</summary>
    protected override void OnCreate()
    {
        Value = default;
        _inputField.DefaultText = _inputField.Text;
    }
}
