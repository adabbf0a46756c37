/*
 * Drives the hero raid's portal and its start, warning and explanation screens through real
 * frames: save data and tuning are set, a yard is built with EnterYard, and the hero is warped
 * onto a trigger where one is involved. Opened then waits for a screen to appear, and the
 * assertions read its labels, flags or callback result. Save values come before EnterYard, so that
 * the yard is built with them in place. A screen that exists may not accept input yet, so the
 * tests wait for TakesInput or TakesTaps before a press or close that is meant to work.
 */
namespace Lumora.Game.Tests;

public sealed class HeroRaidScreenTests : HeroTest
{
    /// <summary>
    /// Holds the key down over one tick and lets it go over the next, so that the game gets a frame
    /// in each state. Without the release, the key would stay down for the rest of the test.
    /// </summary>
    private static void PressBack()
    {
        Input.SendKey(Key.Escape, true);
        Tick();
        Input.SendKey(Key.Escape, false);
        Tick();
    }

    /// <summary>
    /// Waits until the screen exists, which can be earlier than the moment it takes input, so
    /// callers that press or close something wait for that as well.
    /// </summary>
    private static T Opened<T>() where T : class
    {
        TickUntil(() => UIScreenLayout.FindScreen<T>() is not null);
        return UIScreenLayout.FindScreen<T>()!;
    }

    [Fact]
    public void The_start_screen_shows_the_next_raid_counted_from_one_keeps_back_until_open_and_closes_without_input()
    {
        (Save.SpecialArenaLevelIndex, Save.ArenaLevelIndex) = (4, 9);
        // The level is set through the experience it needs, so the hero's label has to read 7.
        Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(7));
        // With this action recorded as done, the warp onto the portal leads to the start screen
        // with no explanation in between.
        Save.CompleteMissionAction("HeroRaidInfo");
        EnterYard(things: """{ "kind": "raid-portal", "at": [4, 9], "mode": "SpecialRaid" }""");
        Hero._agent.Warp(Location.Instance.GetInChildren<HeroRaidPortalEnteringScreenTrigger>()!.Transform.Position);
        var screen = Opened<HeroRaidStartScreen>();
        // The raid index of 4 counts from zero, so the screen shows 4 + 1 = 5. The arena index is
        // 9 to keep the two apart: a screen that read it by mistake would show 10.
        Assert.Equal(5, screen.ShownLevel);
        Assert.Equal("5", screen._levelNumber.Text);
        // The hero's own level stands beside the one the raid is meant for, in red while it falls short of it.
        Assert.Equal(($"{GameSettings.Instance.RecommendedLevel}", "7"), (screen._recomendationLevel.Text, screen._heroLevel.Text));
        Assert.Equal(Palette.Instance.CounterRed, screen._heroLevel.Color);

        // Back is pressed before the wait for TakesInput, so this covers the screen while it is
        // still opening.
        PressBack();
        Assert.NotNull(UIScreenLayout.FindScreen<HeroRaidStartScreen>());

        TickUntil(() => screen.TakesInput);
        screen.Close();
        TickUntil(() => UIScreenLayout.FindScreen<HeroRaidStartScreen>() is null);

        // Stays null until the callback runs, which tells "no answer yet" apart from an answer
        // whose IsEntered is false.
        HeroRaidStartScreen.Result? result = null;
        HeroRaidStartScreen.Show((HeroRaidStartScreen.Input?)null, answer => result = answer);
        TickUntil(() => result is not null);
        Assert.False(result!.Value.IsEntered);
    }

    [Fact]
    public void The_exit_warning_ignores_back_and_answers_which_button_was_pressed()
    {
        EnterYard();
        RaidExitWarningScreen.Result? result = null;
        RaidExitWarningScreen.Show(callback: answer => result = answer);
        var screen = Opened<RaidExitWarningScreen>();
        // Waiting first makes the check meaningful: back has to be ignored by a screen that is
        // already taking input, not by one still opening.
        TickUntil(() => screen.TakesInput);
        PressBack();
        TickSeconds(1f);
        Assert.Null(result);

        screen._exitButton.Click();
        TickUntil(() => result is not null);
        Assert.True(result!.Value.IsExited);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void The_hero_raid_portal_stays_away_until_enough_arenas_are_cleared(int cleared, bool shown)
    {
        Save.ArenaLevelIndex = cleared;
        // The threshold is inclusive: with 2 required, one cleared arena keeps the portal hidden
        // and two show it.
        Tune("""{ "_arenaSettings": { "_heroRaidsArenaLevelIndexToUnlock": 2 } }""");
        EnterYard(things: """{ "kind": "raid-portal", "at": [4, 9], "mode": "SpecialRaid" }""");
        Tick();
        // The search has to include inactive objects, or the hidden case would find no trigger and
        // fail on null before its portal root could be checked.
        var portal = Location.Instance.GetInChildren<HeroRaidInfoScreenTrigger>(includeInactive: true)!._root!;
        Assert.Equal(shown, portal.IsActive);
    }

    [Fact]
    public void The_explanation_takes_no_tap_in_its_first_second_then_one_on_its_text_and_once_seen_is_remembered()
    {
        Save.ArenaLevelIndex = 9;
        EnterYard(things: """{ "kind": "raid-portal", "at": [4, 9], "mode": "SpecialRaid" }""");
        var trigger = Location.Instance.GetInChildren<HeroRaidInfoScreenTrigger>()!;
        Hero._agent.Warp(trigger.Transform.Position);
        var screen = Opened<HeroRaidInfoScreen>();
        // Half a second lies well inside the first second, during which the screen must refuse
        // taps.
        TickSeconds(0.5f);
        Assert.False(screen.TakesTaps);

        // It says "Tap to continue", so a tap on its words goes on as well as one on the shade.
        TickUntil(() => screen.TakesTaps);
        Click(screen._info1);
        TickUntil(() => UIScreenLayout.FindScreen<HeroRaidInfoScreen>() is null);
        // Closing the explanation records the trigger's own talk id, and the second visit below
        // relies on that record.
        Assert.True(Save.IsMissionActionCompleted(trigger._talkId));
        var start = Opened<HeroRaidStartScreen>();
        TickUntil(() => start.TakesInput);
        start.Close();
        TickUntil(() => UIScreenLayout.FindScreen<HeroRaidStartScreen>() is null);

        // On the next visit, where the hero comes back from a hero raid, it does not stop him again.
        var place = trigger.Transform.Position;
        EnterYard(things: """{ "kind": "raid-portal", "at": [4, 9], "mode": "SpecialRaid" }""");
        Hero._agent.Warp(place);
        TickSeconds(1f);
        Assert.Null(UIScreenLayout.FindScreen<HeroRaidInfoScreen>());
    }

    [Theory]
    [InlineData("explanation", true)]
    [InlineData("portal", true)]
    [InlineData("away", false)]
    public void A_hero_still_at_the_portal_when_its_explanation_closes_gets_the_start_screen_once(string standing, bool opens)
    {
        Save.ArenaLevelIndex = 9;
        EnterYard(things: """{ "kind": "raid-portal", "at": [4, 9], "mode": "SpecialRaid" }""");
        var portal = Location.Instance.GetInChildren<HeroRaidPortalEnteringScreenTrigger>()!;
        Hero._agent.Warp(Location.Instance.GetInChildren<HeroRaidInfoScreenTrigger>()!.Transform.Position);
        var info = Opened<HeroRaidInfoScreen>();
        // The hero is moved while the explanation is still open: he stays on its trigger, goes to
        // the portal, or lands 12 units to the side of it.
        if (standing != "explanation")
            Hero._agent.Warp(standing == "portal" ? portal.Transform.Position : portal.Transform.Position + new Vector3(12f, 0f, 0f));
        TickSeconds(0.3f);
        // Even a hero standing at the portal gets no start screen while the explanation is up.
        Assert.Null(UIScreenLayout.FindScreen<HeroRaidStartScreen>());

        TickUntil(() => info.TakesTaps);
        Click(info._info1);
        TickUntil(() => UIScreenLayout.FindScreen<HeroRaidInfoScreen>() is null);
        TickSeconds(0.5f);
        // A start screen that is already closing counts as not open, so one that appears and
        // leaves at once would fail the cases that expect it.
        Assert.Equal(opens, UIScreenLayout.FindScreen<HeroRaidStartScreen>() is { } start && !start.IsClosing);
        if (!opens)
            return;

        // Once he has closed it himself, standing on does not bring it back.
        var screen = UIScreenLayout.FindScreen<HeroRaidStartScreen>()!;
        TickUntil(() => screen.TakesInput);
        screen.Close();
        TickSeconds(1f);
        Assert.Null(UIScreenLayout.FindScreen<HeroRaidStartScreen>());
    }
}
