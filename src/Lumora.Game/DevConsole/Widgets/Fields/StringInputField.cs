namespace Zuzori;

/// <summary>A field of free text, filtered only by a validator if one is set; its value is absent until something is typed.</summary>
internal sealed class StringInputField : SingleValueInputField<StringInputField, string?>
{
    public ITextInputValidator? TextInputValidator { get => _textInputValidator; set => _textInputValidator = value; }

    public StringInputField SetTextInputValidator(ITextInputValidator? validator)
    {
        TextInputValidator = validator;
        return this;
    }

    protected override bool TryConvertStringToValue(string? text, out string? value)
    {
        value = text;
        return true;
    }

    protected override string ConvertValueToString(string? value) => value ?? "";
}
