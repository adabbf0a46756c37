namespace Lumora.AI;

/// <summary>
/// The raid hub's portal: walking in opens the portal screen, and entering there starts an arena of the portal's mode.
/// Arenas follow the settings' list in turn and, once it is used up, are drawn by the same seed as their layout.
/// </summary>
internal sealed class PortalEnteringScreenTrigger : ScreenOpeningTrigger<PortalEnteringScreen>
{
    [Serialized] internal required Transform _returnPoint;
    [Serialized] internal EnemyLevelMode _enemyLevelMode;

    public static void StartLevel(EnemyLevelMode mode, Vector3 returnPoint)
    {
        var index = CaveGenerator.GetArenaLevelIndex(mode);
        Location.Instance.StoredPlayerCurrentPosition = returnPoint;
        var random = CaveGenerator.CreateRandom(mode);
        var levels = GameSettings.Instance.ArenaLevelList;
        if (index >= levels.Count)
            index = random.Range(0, levels.Count);

        var manager = GameManager.Instance;
        manager.CurrentLevelName = levels[index];
        manager.RestartLevel(new GameSession.Parameters(mode, SplashTransition.ViewStyle.Raid));
    }

    protected override void OpenScreen()
    {
        if (UIScreenLayout.Screens.Count > 0)
            return;

        PortalEnteringScreen.Show(OnResult, showTransitShadow: true, shownCallback: screen =>
        {
            GameSession.Instance.RestWorldBehind(screen);
            // Entering, the hub would flash back for a moment between the screen and the cover of the change of level.
            screen.ScreenClosing += closing =>
            {
                if (closing.IsEntered)
                    ShowHudOnArrival();
                else
                    GameSession.StopOptimizeRenderingForFullscreenPopup(closing);
            };
        });
    }

    /// <summary>The HUD that outlives the levels comes back with the arena, while the cover is still over it.</summary>
    private static void ShowHudOnArrival()
    {
        var game = GameManager.Instance;
        game.OnLevelLoaded += Arrived;

        void Arrived()
        {
            game.OnLevelLoaded -= Arrived;
            GameSession.StopOptimizeRenderingForFullscreenPopup(game);
        }
    }

    private void OnResult(PortalEnteringScreen.Result result)
    {
        if (result.IsEntered)
        {
            var (mode, point) = (_enemyLevelMode, _returnPoint.Position);
            AdsService.AfterInterstitial("ad_interstitial_arena_in", () => StartLevel(mode, point));
        }
        else
        {
            HubResourceHintScreen.PostProcessResult(result.ResourceHintResult);
        }
    }
}
