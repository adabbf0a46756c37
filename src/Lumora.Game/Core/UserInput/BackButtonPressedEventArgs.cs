/*
 * Holds the answer to one press, which starts as None.
 */
namespace DadidTools;

/// <inheritdoc cref="IBackButtonPressedEventArgs"/>
internal sealed class BackButtonPressedEventArgs : IBackButtonPressedEventArgs
{
    public BackButtonPressedEventResult Result { get; set; }
}
