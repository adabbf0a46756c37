namespace Lumora.Home;

/// <summary>Opens the flag editor.</summary>
internal interface FlagNameScreenHandler
{
    void ShowFlagNameScreen();
}
