namespace DadidTools;

/// <summary>Something open that the back button may close.</summary>
internal interface IBackButtonHandler
{
    void OnBackButtonPressed(IBackButtonPressedEventArgs args);
}
