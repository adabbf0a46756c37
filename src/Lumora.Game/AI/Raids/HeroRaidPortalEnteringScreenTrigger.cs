namespace Lumora.AI;

/// <summary>The hero raid portal: walking in shows the next hero raid, and starting it there sends the hero in.</summary>
internal sealed class HeroRaidPortalEnteringScreenTrigger : ScreenOpeningTrigger<HeroRaidStartScreen>
{
    [Serialized] internal required Transform _returnPoint;

    /// <summary>Whether the hero stands in the portal.</summary>
    public bool IsHeroIn => Targets.Count > 0;

    /// <summary>
    /// Opens the start screen for a hero who came to the portal while another screen held the view, once it is gone: one whom
    /// the explanation stopped on his way in goes on to the raid without a step off and back on.
    /// </summary>
    public void Serve()
    {
        if (!IsScreenOpened)
            OpenScreen();
    }

    protected override void OpenScreen()
    {
        if (UIScreenLayout.Screens.Count > 0)
            return;

        var level = CaveGenerator.GetArenaLevelIndex(EnemyLevelMode.SpecialRaid) + 1;
        HeroRaidStartScreen.Show(new HeroRaidStartScreen.Input(level), OnResult);
    }

    private void OnResult(HeroRaidStartScreen.Result result)
    {
        if (result.IsEntered)
        {
            var point = _returnPoint.Position;
            AdsService.AfterInterstitial(
                "ad_interstitial_special_arena_in",
                () => PortalEnteringScreenTrigger.StartLevel(EnemyLevelMode.SpecialRaid, point));
        }
    }
}
