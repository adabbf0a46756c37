namespace Lumora.AI;

/// <summary>The hero raid portal: walking in shows the next hero raid, and starting it there sends the hero in.</summary>
internal sealed class HeroRaidPortalEnteringScreenTrigger : ScreenOpeningTrigger<HeroRaidStartScreen>
{
    [Serialized] internal required Transform _returnPoint;

    /// <summary>
    /// Serves a hero who already stands in the portal as if he had just walked in: one who stepped onto it while another screen
    /// held the view gets the start screen once that screen is gone, with no step off and back on.
    /// </summary>
    public void ServeStandingHero()
    {
        if (Targets.Count > 0)
            OnBeginInteraction(Targets[0]);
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
