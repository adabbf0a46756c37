namespace Zuzori;

/// <summary>Decides about each character typed into a console field.</summary>
internal interface ITextInputValidator
{
    /// <returns>The character to insert, or '\0' to reject it.</returns>
    char ValidateInput(string text, int charIndex, char addedChar);
}
