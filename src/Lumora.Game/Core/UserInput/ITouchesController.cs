namespace DadidTools;

/// <summary>The switch for the player's input.</summary>
internal interface ITouchesController
{
    bool IsEnabled { get; set; }
}
