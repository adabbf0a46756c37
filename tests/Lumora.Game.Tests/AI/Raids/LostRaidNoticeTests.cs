/*
 * Checks the notice that tells the player, once he is back outside, that a run was lost for good.
 * FallIn plays the whole way there: it loads the level, runs it, kills the hero and answers the
 * revive screen. The tests then wait for the outer level and for an active alert, and check its
 * words, how long it stays and what it holds back meanwhile.
 */
namespace Lumora.Game.Tests;

public sealed class LostRaidNoticeTests : HeroTest
{
    /// <summary>
    /// The query runs anew at each use, so a check sees the alerts that are up at that moment and
    /// not those of an earlier tick.
    /// </summary>
    private static IEnumerable<CommonAlert> Alerts => Scenes.FindAll<CommonAlert>().Where(alert => alert.SceneObject.IsActive);

    /// <summary>Falls in an arena of this mode, or in a cave, and lets the revive's ring run out or takes its offer.</summary>
    private static void FallIn(EnemyLevelMode mode, bool revive, string level = "Arena_Crypt", string from = GameSaveData.HubName)
    {
        // Has to be set before the level loads, as it decides where the hero comes out after the
        // fall: the hub by default, or "Level" for a cave.
        Save.CurrentLocation = from;
        Manager.CurrentLevelName = level;
        Await(Manager.ReloadLevelAsync(NoTransition with { EnemyLevelMode = mode }, default));
        WaitForLevel();
        Session.RunLevel();
        // A hero raised to his level in one go is first shown what he has become.
        TickSeconds(1f);
        UIScreenLayout.FindScreen<LevelUpScreen>()?.Close();
        // No screen may be left open when the hero is killed, so that nothing stands before the
        // revive screen.
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Hero.Health.FakeKill();
        TickUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is not null);
        UIScreenLayout.FindScreen<RevivePlayerScreen>()!.Close(new RevivePlayerScreen.Result(OfferTaken: revive));
    }

    [Theory]
    [InlineData(true, 1, "The hero raid was lost.\nYour hero is level 1, and this raid asks for 20")]
    [InlineData(true, 30, "The hero raid was lost.\nNext time, step out of the red rings")]
    [InlineData(false, 30, "The arena run was lost. Your glyphs wait for you in the portal's ring.\nNext time")]
    public void A_run_lost_for_good_is_told_back_in_the_hub_and_holds_back_the_screens_until_tapped(
        bool heroRaid, int heroLevel, string told)
    {
        // The level picks the advice: at level 1 the hero is below the 20 that the raid asks for
        // and is told so, while at 30 he gets a tip on fighting. An arena run speaks of the glyphs
        // first.
        Save.AddPlayerXP(Settings.GetXPForPlayerLevel(heroLevel));
        FallIn(heroRaid ? EnemyLevelMode.SpecialRaid : EnemyLevelMode.Default, revive: false);
        TickUntil(() => Location.NullableInstance is { LevelName: GameSaveData.HubName, IsLoaded: true });
        TickUntil(() => Alerts.Any());

        var alert = Alerts.Single();
        Assert.StartsWith(told, alert._textView.Text, StringComparison.Ordinal);
        // While the notice is up the player does not count as free, which keeps the automatic
        // screens from opening over it.
        Assert.False(AutomaticScreens.IsPlayerFree);

        Click(alert);
        TickSeconds(1f);
        Assert.Empty(Alerts);
        Assert.True(AutomaticScreens.IsPlayerFree);

        // Told once: the next change of level says nothing.
        Manager.ReloadLevel(NoTransition);
        WaitForLevel();
        TickSeconds(2f);
        Assert.Empty(Alerts);
    }

    /// <summary>The potion's advice goes only to one whose HUD shows the potion's button.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_fall_in_a_cave_is_told_outside_with_what_it_keeps(bool hadPotion)
    {
        if (hadPotion)
            Save.AddResource(GameSaveData.PlayerStorage, ResourceType.HealthPotion, 1, null);
        FallIn(EnemyLevelMode.Default, revive: false, level: "Cave_1", from: "Level");
        TickUntil(() => Location.NullableInstance is { LevelName: "Level", IsLoaded: true });
        TickUntil(() => Alerts.Any());
        var text = Alerts.Single()._textView.Text;
        Assert.StartsWith("Your hero fell in the cave. The foes he beat stay beaten", text, StringComparison.Ordinal);
        // Compares both ways: the advice must be there with a potion and must be missing without
        // one.
        Assert.Equal(hadPotion, text.Contains("tap the potion", StringComparison.Ordinal));
        Assert.Contains("He kept all that he carried.", text, StringComparison.Ordinal);
    }

    [Fact]
    public void A_fall_in_a_cave_names_what_the_hero_dropped_and_holds_him_until_the_player_has_read_it()
    {
        // A key held from the fight walked the new hero, who stands at the cave's mouth, straight back in before the notice
        // came up: the player never learnt that the run was lost nor what it cost him.
        Save.AddResource(GameSaveData.PlayerStorage, ResourceType.Wood, 20, null, force: true);
        Save.AddResource(GameSaveData.PlayerStorage, ResourceType.Stone, 30, null, force: true);
        FallIn(EnemyLevelMode.Default, revive: false, level: "Cave_1", from: "Level");
        Input.SendKey(Key.UpArrow, true);
        TickUntil(() => Location.NullableInstance is { LevelName: "Level", IsLoaded: true });
        TickUntil(() => Alerts.Any());
        var text = Alerts.Single()._textView.Text;
        // A tenth of each load is dropped: 2 of the 20 Wood and 3 of the 30 Stone.
        Assert.Contains("He dropped 2 Wood and 3 Stone where he fell.", text, StringComparison.Ordinal);
        Assert.EndsWith("Tap to continue", text, StringComparison.Ordinal);

        // The arrow key has been down since before the level loaded, so if the hero stands still
        // for three seconds, it is the notice that holds him.
        var stand = Hero.Transform.Position;
        TickSeconds(3f);
        Assert.Equal("Level", Location.Instance.LevelName);
        Assert.True(Vector3.Distance(stand, Hero.Transform.Position) < 0.1f, "the hero to stand while the notice is up");

        Click(Alerts.Single());
        TickSeconds(1f);
        Input.SendKey(Key.UpArrow, false);
        Assert.Empty(Alerts);
        // Either outcome shows that he walked: he has moved more than half a unit, or he has
        // already gone through the cave's mouth and the level is no longer "Level".
        Assert.True(Location.NullableInstance is not { LevelName: "Level" } || Vector3.Distance(stand, Hero.Transform.Position) > 0.5f,
            "the held key to walk him once the notice is gone");
    }

    [Fact]
    public void Left_untapped_the_notice_goes_by_itself()
    {
        FallIn(EnemyLevelMode.SpecialRaid, revive: false);
        TickUntil(() => Alerts.Any());
        // The two waits bracket the notice's life: it is still up after 8 seconds and gone after
        // 14.
        TickSeconds(8f);
        Assert.NotEmpty(Alerts);
        TickSeconds(6f);
        Assert.Empty(Alerts);
    }

    [Fact]
    public void A_revived_hero_fights_on_with_nothing_to_tell()
    {
        FallIn(EnemyLevelMode.SpecialRaid, revive: true);
        TickUntil(() => Hero.Health.Alive);
        // The hero lives, so this change to the hub is an ordinary one, and the notice must not
        // take the earlier fall for a lost run.
        Manager.CurrentLevelName = GameSaveData.HubName;
        Manager.ReloadLevel(NoTransition);
        WaitForLevel();
        TickSeconds(2f);
        Assert.Empty(Alerts);
    }
}
