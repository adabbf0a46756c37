namespace Lumora.World;

// The level is the oldest listener to the back button: every screen, alert and tutorial shade hears it first.
internal sealed partial class GameSession
{
    /// <summary>Escape on the world pauses, as the pause button does; a screen that holds the button never lets it get here.</summary>
    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        var hud = GameHudManager.Instance;
        if (!_levelLoaded || UIScreenLayout.Screens.Count > 0 || hud is not { IsSettingsButtonVisible: true }
            || hud.LoadingSplash.IsShown)
        {
            args.Result = BackButtonPressedEventResult.PassThrough;
            return;
        }

        GameHudManager.ShowPause();
        args.Result = BackButtonPressedEventResult.Suppress;
    }

    // A fight goes on behind the settings, so in battle the corner button is the one that stops it.
    private static void ShowPauseButtonInBattle()
    {
        if (Location.NullableInstance is { IsBattleZone: true } or { IsBossZone: true })
            GameHudManager.Instance?.SettingsButtonMode = SettingsScreen.Mode.Pause;
    }
}
