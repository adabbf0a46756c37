namespace Lumora.Hud;

internal sealed partial class SettingsScreen
{
    /// <summary>What the screen is opened as.</summary>
    internal enum Mode
    {
        Settings = 0,
        Pause = 1,
    }
}
