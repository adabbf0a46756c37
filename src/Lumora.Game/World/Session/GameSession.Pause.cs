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

        GameHudManager.OnPauseButtonClicked();
        args.Result = BackButtonPressedEventResult.Suppress;
    }

    /// <summary>
    /// Once a battle has begun, the fight would go on behind the settings, so there the corner button is the one that pauses.
    /// </summary>
    public SettingsScreen.Mode CornerButtonMode =>
        IsRunning && Location.NullableInstance is { IsBattleZone: true } or { IsBossZone: true }
            ? SettingsScreen.Mode.Pause
            : SettingsScreen.Mode.Settings;

    private void ShowPauseButtonInBattle()
    {
        if (CornerButtonMode == SettingsScreen.Mode.Pause)
            GameHudManager.Instance?.SettingsButtonMode = SettingsScreen.Mode.Pause;
    }
}
