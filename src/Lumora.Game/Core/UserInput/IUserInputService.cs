namespace DadidTools;

/// <summary>Switches all of the player's input, and routes the back button.</summary>
internal interface IUserInputService
{
    bool IsEnabled { get; set; }
    ITouchesController? TouchesController { get; }
    IBackButtonController? BackButtonController { get; }
}
