namespace Zuzori;

/// <summary>Lets digits through, and with <see cref="AllowFloat"/> one decimal separator. No sign is accepted.</summary>
internal sealed class DigitsInputValidator : ITextInputValidator
{
    public static readonly DigitsInputValidator IntegerValidator = new() { AllowFloat = false };

    public static readonly DigitsInputValidator FloatValidator = new() { AllowFloat = true };

    public bool AllowFloat { get; init; }

    public char ValidateInput(string text, int charIndex, char addedChar)
    {
        if (addedChar is >= '0' and <= '9')
            return addedChar;
        return AllowFloat && addedChar is '.' or ',' && text.IndexOfAny(['.', ',']) < 0 ? addedChar : '\0';
    }
}
