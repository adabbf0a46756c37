namespace Lumora.World;

// The level is the oldest listener to the back button: every screen, alert and tutorial shade hears it first.
internal sealed partial class GameSession
{
    /// <summary>
    /// A back press so soon after a screen went by itself was aimed at that screen: a player who has watched the lab's
    /// reveal reaches for Escape a second or two after the lab has gone. A screen that he tapped shut, or one of the level
    /// before, such as the portal's that took him here, was not what he meant.
    /// </summary>
    private const float BackAfterCloseSeconds = 2f;

    /// <summary>
    /// Escape on the world presses the corner button: the settings on the island, the pause in a battle. A screen that
    /// holds the button never lets it get here. Nor does a press that comes just after a screen went by itself: the
    /// research lab closes once its blueprint is shown, and the Escape meant for it opened the pause, which the next tap,
    /// on the task card, only closed.
    /// </summary>
    public void OnBackButtonPressed(IBackButtonPressedEventArgs args)
    {
        var hud = GameHudManager.Instance;
        if (!_levelLoaded || UIScreenLayout.Screens.Count > 0 || hud is not { IsSettingsButtonVisible: true }
            || hud.LoadingSplash.IsShown)
        {
            args.Result = BackButtonPressedEventResult.PassThrough;
            return;
        }

        var closedAt = UIScreenLayout.LastWentUnbiddenAt;
        if (closedAt >= _levelLoadedAt && Time.Real - closedAt < BackAfterCloseSeconds)
        {
            args.Result = BackButtonPressedEventResult.Suppress;
            return;
        }

        hud.PressCornerButton();
        args.Result = BackButtonPressedEventResult.Suppress;
    }

    /// <summary>
    /// Once a battle has begun, the fight would go on behind the settings, so there the corner button is the one that pauses.
    /// </summary>
    public SettingsScreen.Mode CornerButtonMode =>
        IsRunning && Location.NullableInstance is { IsBattleZone: true } or { IsBossZone: true }
            ? SettingsScreen.Mode.Pause
            : SettingsScreen.Mode.Settings;

    /// <summary>The gate out of a raid, which the pause screen offers to take before the end.</summary>
    public static CaveGate? RaidGate => Location.NullableInstance is { IsArena: true }
        ? BaseGate.Instances.OfType<CaveGate>().FirstOrDefault(gate => gate.IsExit)
        : null;

    /// <summary>Leaves the raid for the place the hero came from, as its gate does, with nothing won.</summary>
    public static void LeaveRaid()
    {
        if (RaidGate is { } gate && Location.Instance.PlayerCharacter.OrNull() is { } hero)
            gate.Retreat(hero);
    }

    private void ShowPauseButtonInBattle()
    {
        if (CornerButtonMode == SettingsScreen.Mode.Pause)
            GameHudManager.Instance?.SettingsButtonMode = SettingsScreen.Mode.Pause;
    }
}
