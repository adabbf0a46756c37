namespace DadidTools;

/// <summary>One press, shared by all the handlers that are asked.</summary>
internal interface IBackButtonPressedEventArgs
{
    BackButtonPressedEventResult Result { get; set; }
}
