/*
 * Plays through the islands chart and the popup of a single island, checking which islands stand
 * open, what they are called, what a trip costs and where the chart comes to rest. A test writes
 * progress into Save first, because the screens are opened on that state, then opens them with
 * OpenMap or OpenPopup, which tick until the screen takes input. Taps go through Click as pointer
 * input, so whatever lies on top receives them. A choice comes back through ScreenClosed, which
 * must be subscribed to before the screen is made to close.
 */
namespace Lumora.Game.Tests;

public sealed class IslandsMapTests : RunningGameTest
{
    /// <summary>
    /// A mystery island, locked until its chart is found and the SetSail mission has begun.
    /// </summary>
    private const string Deep = "DistantIsland_46_Fishing";
    /// <summary>
    /// An island of the wild waters: its popup hides the name until a wild trip there is under way.
    /// </summary>
    private const string Wilds = "DistantIsland_4_Bamboo";
    private const string Princess = "Princess_Island";

    [Fact]
    public void A_mystery_island_whose_mission_has_started_is_revealed_once_and_then_stands_open()
    {
        Save.SetMissionStateValue("SetSail", 1);
        // The chart is found but not yet marked as shown on the map, which leaves the reveal for
        // the map to play.
        Save.MysteryIslandWasOpened(Deep);

        var map = OpenMap();
        Assert.Equal([Deep], map.NewlyOpenedIslands);
        var card = map.IslandItems[Deep];
        // The card must still be locked when the map first takes input, so that the player sees it
        // open; the wait below covers the reveal.
        Assert.Equal(MapIslandItem.State.Locked, card.CurrentState);
        TickUntil(() => card.CurrentState == MapIslandItem.State.InPorgress);
        // The reveal records itself in the save, and this is what keeps the second opening from
        // playing it again.
        Assert.True(Save.WasIslandOpenedOnMap(Deep));
        Close(map);

        map = OpenMap();
        Assert.Empty(map.NewlyOpenedIslands);
        Assert.Equal(MapIslandItem.State.InPorgress, map.IslandItems[Deep].CurrentState);
    }

    [Theory]
    [InlineData(false, true, false)]
    [InlineData(true, false, false)]
    [InlineData(true, true, true)]
    public void A_mystery_island_opens_on_the_chart_with_its_chart_found_and_its_mission_begun(
        bool chartFound, bool missionStarted, bool open)
    {
        // Found and already marked as shown, so there is no reveal to wait for and the card's
        // state can be read at once.
        if (chartFound)
        {
            Save.MysteryIslandWasOpened(Deep);
            Save.IslandWasOpenedOnMap(Deep);
        }

        if (missionStarted)
            Save.SetMissionStateValue("SetSail", 1);
        var state = open ? MapIslandItem.State.InPorgress : MapIslandItem.State.Locked;
        Assert.Equal(state, OpenMap().IslandItems[Deep].CurrentState);
    }

    [Theory]
    [InlineData(false, "island_uncharted_alert_key")]
    [InlineData(true, "island_locked_alert_key")]
    public void A_tap_on_a_locked_island_says_over_the_chart_what_opens_it(bool chartFound, string says)
    {
        // Found and shown once already, it waits now only for its mission.
        if (chartFound)
        {
            Save.MysteryIslandWasOpened(Deep);
            Save.IslandWasOpenedOnMap(Deep);
        }

        // Both cases end in a locked card. The alert differs by what is missing: the chart itself,
        // or only the mission.
        var map = OpenMap();
        var card = map.IslandItems[Deep];
        Assert.Equal(MapIslandItem.State.Locked, card.CurrentState);
        Click(card._button);
        var alert = Scenes.Find<CommonAlert>()!;
        TickSeconds(0.5f);
        Assert.Equal(says.Localized(), alert._textView.Text);
        // A hit test at the middle of the alert's text returns what lies on top there, so it tells
        // whether the alert is drawn above the chart.
        Assert.True(UiPointer.HitTest(alert._textView.UiRect.ScreenRect.Center)?.Transform.IsChildOf(alert.Transform),
            "the alert lies under the chart");
        Assert.True(map.Exists());
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tap_on_the_wild_waters_before_their_task_says_over_the_chart_what_opens_them(bool onTheName)
    {
        // As a player finds the chart on the far shoal, with the far shoal's task under way.
        Backend.ScreenSize = new Vector2(1280f, 720f);
        Save.SetMissionStateValue("SetSail", 1);
        Save.MysteryIslandWasOpened(Deep);
        Save.IslandWasOpenedOnMap(Deep);
        Save.CurrentTutorial = "SailToTheDeep";
        Save.SetIslandWasVisitedValue(Princess, true);
        Save.SetIslandWasVisitedValue(Deep, true);
        Save.CurrentLocation = Deep;

        var map = OpenMap();
        TickSeconds(0.5f);
        // The chart drifts toward the mission's island after opening. The target's place may be
        // read only once that has ended, or the press would land where the button used to be.
        TickUntil(() => !Tween.IsTweening(map));
        var wild = map.WildIslandsButton;
        // The name and the picture are separate graphics under one button, and a tap on either
        // must get the same answer.
        var target = onTheName ? wild.GetInChildren<TextLabel>()!.UiRect : wild.GetInChildren<Image>()!.UiRect;
        Assert.True(map._mapRT.ScreenRect.Contains(target.ScreenRect.Center), "the wild waters to lie in view");
        Input.SendPointerMove(target.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick(2);
        Input.SendPointerButton(false);
        TickSeconds(0.5f);
        // A refused tap must leave the chart as it was, with no island popup opened behind the
        // alert.
        Assert.Null(UIScreenLayout.FindScreen<IslandInfoScreen>());
        var alert = Scenes.Find<CommonAlert>();
        Assert.Equal("island_locked_alert_key".Localized(), alert?._textView.Text);
        Assert.True(map.Exists());
    }

    [Fact]
    public void Home_is_always_done_and_picking_it_sails_home_while_spare_slots_are_coming_soon()
    {
        Save.CurrentLocation = Deep;
        var map = OpenMap();
        // The home island goes by GameSaveData.LevelName, and its card is complete without any
        // progress having been written.
        var home = map.IslandItems[GameSaveData.LevelName];
        Assert.Equal(MapIslandItem.State.Completed, home.CurrentState);
        // A place still to come shows neither a flag nor the lock and ghost of an island that could be opened, and it is a
        // faint name, one of a few past the last island rather than a column of banners as loud as the islands.
        var comingSoon = map.Slots.Skip(map.IslandItems.Count).ToList();
        Assert.InRange(comingSoon.Count, 1, 2);
        Assert.All(comingSoon, slot => Assert.Equal((MapIslandItem.State.ComingSoon, false, false, false, true),
            (slot.CurrentState, slot.Flag.SceneObject.IsActiveSelf, slot._lockObject.SceneObject.IsActive,
                slot._shadowUI3DScene.SceneObject.IsActive, slot.Prominence < home.Prominence / 2f)));
        Assert.True(map.ShowsShip);
        Assert.Equal("", map.QuestIsland);

        IslandsMapScreen.Result? result = null;
        // Subscribed before the pick, since picking an island closes the chart and the result
        // arrives with that event.
        map.ScreenClosed += closed => result = closed;
        home.SelectIsland();
        TickUntil(() => !map.Exists());
        Assert.Equal(GameSaveData.LevelName, result?.IslandID);
    }

    [Fact]
    public void Each_island_goes_by_the_players_name_else_by_its_places_own_and_the_wild_waters_by_theirs()
    {
        Save.SetMissionStateValue("SetSail", 1);
        Save.MysteryIslandWasOpened(Deep);
        Save.IslandWasOpenedOnMap(Deep);
        Save.SetIslandName(GameSaveData.LevelName, "Palmtop");

        var map = OpenMap();
        Assert.Equal(("Palmtop", "Far Shoal"), (map.IslandItems[GameSaveData.LevelName].Title, map.IslandItems[Deep].Title));
        // The name is changed while the chart is closed, and a new chart is opened to read it.
        Close(map);
        Save.SetIslandName(Deep, "Gull Rock");
        map = OpenMap();
        Assert.Equal("Gull Rock", map.IslandItems[Deep].Title);
        Close(map);

        var popup = OpenPopup(Wilds);
        Assert.Equal("Wild waters", popup._islandNameLocalizedModule.Text);
        popup.Close();
        TickUntil(() => !popup.Exists());
        // With no wild trip under way the popup gives the general name of the waters; once this
        // island is the current one, it gives the island's own.
        Save.SetCurrentWildIslandId(Wilds);
        Assert.Equal("Bamboo Isle", OpenPopup(Wilds)._islandNameLocalizedModule.Text);
    }

    [Fact]
    public void Each_card_flies_its_own_islands_flag_whichever_island_the_hero_is_on()
    {
        Save.SetMissionStateValue("SetSail", 1);
        Save.MysteryIslandWasOpened(Deep);
        Save.IslandWasOpenedOnMap(Deep);
        // The hero stands on Deep while the two flags differ, so a card that took the flag of his
        // current island would show blue at home too.
        Save.CurrentLocation = Deep;
        Save.SetIslandFlagData(Deep, new FlagDataContainer
        {
            FlagColorType = ZazududuColorType.Blue,
            FlagEmblemType = ZazududuEmblemType.Emblem_12,
            FlagPatternColorType = ZazududuColorType.Yellow,
        });
        Save.SetIslandFlagData(GameSaveData.LevelName, new FlagDataContainer { FlagColorType = ZazududuColorType.Purple });

        var map = OpenMap();
        TickSeconds(0.5f);
        var (home, deep) = (map.IslandItems[GameSaveData.LevelName].Flag, map.IslandItems[Deep].Flag);
        Assert.Equal((ZazududuColorType.Purple, ZazududuColorType.Blue, ZazududuEmblemType.Emblem_12),
            (home.FlagData?.FlagColorType, deep.FlagData?.FlagColorType, deep.FlagData?.FlagEmblemType));
        // FlagData says what the card was given, and the colour of the back says what was painted
        // from it; the two are checked apart.
        Assert.Equal(Settings.GetZazududuColorOrDefault(ZazududuColorType.Purple)?.Color, home._back.Color);
        Assert.Equal(Settings.GetZazududuColorOrDefault(ZazududuColorType.Blue)?.Color, deep._back.Color);

        // The whole flag shows, its emblem too, clear of the name's ribbon below it.
        foreach (var card in map.IslandItems.Values)
        {
            var ribbon = (UiRect)card._islandNameLocalizedModule.Transform.Parent!;
            Assert.False(card.Flag.UiRect.ScreenRect.Overlaps(ribbon.ScreenRect), $"{card.Title}'s flag is under its name");
        }
    }

    [Fact]
    public void A_task_to_explore_an_island_calls_it_by_the_name_the_player_gave_it()
    {
        var explore = new CompleteIslandMissionCondition { _islandNumber = 4 };
        // The name is asked for anew at each call, so the same condition must give the new name
        // right after the island is renamed.
        string Card() => string.Format(System.Globalization.CultureInfo.InvariantCulture, "exploreprincessisland_task_key".Localized(),
            explore.DescriptionTargetValue, explore.DescriptionName);

        Assert.Equal("Explore Princess Isle", Card());
        Save.SetIslandName(Princess, "Anchor Rock");
        Assert.Equal("Explore Anchor Rock", Card());
    }

    [Fact]
    public void On_the_princesss_island_the_chart_centres_on_it_by_the_players_name_with_the_ship_there()
    {
        Save.CurrentLocation = Princess;
        Save.SetIslandName(Princess, "Lumi Rock");
        Save.SetIslandWasVisitedValue(Princess, true);

        var map = OpenMap();
        var here = map.IslandItems[Princess];
        Assert.Equal("Lumi Rock", here.Title);
        Assert.True(map.ShowsShip);
        Assert.True(Vector3.Distance(here.ShipPosition, map._ship.Position) < 0.01f, "the ship away from the island he is on");
        Assert.True(map._mapRT.ScreenRect.Contains(here.UiRect.ScreenRect.Center), "the chart opens away from the island he is on");
        // The content must reach both sides of the view, with half a pixel allowed for rounding,
        // or a bare strip would show beside the chart.
        var (chart, view) = (map._mapContentRT.ScreenRect, map._mapRT.ScreenRect);
        Assert.True(chart.X <= view.X + 0.5f && chart.X + chart.Width >= view.X + view.Width - 0.5f, $"the chart {chart} to fill the view {view} across");

        IslandsMapScreen.Result? result = null;
        map.ScreenClosed += closed => result = closed;
        // Picking the island he is already on closes the chart without naming a destination, so
        // there is no trip to make.
        here.SelectIsland();
        TickUntil(() => !map.Exists());
        Assert.Null(result?.IslandID);

        // Seen from elsewhere, a trip back costs nothing once he has been there.
        Save.CurrentLocation = Deep;
        // Having been there makes the way back free: the popup offers the go button in place of
        // the pay button.
        var popup = OpenPopup(Princess);
        Assert.True(popup.ShowsGoButton && !popup.ShowsPayButton);
    }

    [Theory]
    [InlineData("", true)]
    [InlineData(GameSaveData.LevelName, false)]
    public void The_chart_drifts_to_the_missions_island_unless_opened_on_a_chosen_one(string focus, bool drifts)
    {
        Save.SetMissionStateValue("SetSail", 1);
        Save.MysteryIslandWasOpened(Deep);
        Save.IslandWasOpenedOnMap(Deep);
        Save.CurrentTutorial = "SailToTheDeep";

        // Shown directly, since OpenMap passes no focus. The wait is for the screen to exist, not
        // to take input, so the half second that follows counts from its first appearance.
        IslandsMapScreen.Show(new IslandsMapScreen.Input(focus));
        TickUntil(() => UIScreenLayout.FindScreen<IslandsMapScreen>() is not null);
        var map = UIScreenLayout.FindScreen<IslandsMapScreen>()!;
        // The chart is as wide as the window and both islands lie near its foot, where the scroll view holds it, so the
        // drift shows in the screen's scroll under way, once it has faded in, rather than in where the chart comes to rest.
        TickSeconds(0.5f);
        Assert.Equal(drifts, Tween.IsTweening(map));
    }

    [Theory]
    [InlineData(0, 1)]
    [InlineData(2, 2)]
    public void Each_trip_price_is_counted_once_and_a_special_map_only_while_he_has_one(int specialMaps, int counters)
    {
        // Prices the trip to Deep at one special map, a currency that the counters would not
        // otherwise have a trip for.
        Tune("""
            { "_wildIslandSettings": { "_islandTripPriceOverrides": [
              { "_levelName": "DistantIsland_46_Fishing", "_tripPrice": { "_type": "SpecialMap", "_count": 1 } }
            ] } }
            """);
        Save.AddResource(Bag, ResourceType.SpecialMap, specialMaps, null, force: true);
        // With no special map in the bag its counter is left out and one remains; with two in the
        // bag it is shown as well, once.
        Assert.Equal(counters, OpenMap().Counters.Count);
    }

    [Theory]
    [InlineData(5, 3, 2)]
    [InlineData(4, 4, 0)]
    [InlineData(0, 0, 0)]
    public void The_popup_lays_out_resources_in_two_rows_only_past_four(int resources, int first, int second)
    {
        ResourceType[] types = [ResourceType.Wood, ResourceType.Stone, ResourceType.Fish, ResourceType.Shell, ResourceType.Tuna];
        var island = Settings.GetIslandMapContainerByLevelName(Deep)!;
        // Written into the settings before the popup opens, as the cells are laid out from this
        // list. The five types above set the most a row of data can ask for.
        island._resourcetypes = [.. types.Take(resources)];

        var popup = OpenPopup(Deep);
        Assert.Equal(resources, popup.ResourcesItems.Count(cell => cell.SceneObject.IsActive));
        // Five resources split 3 and 2, while four stay in a single row. This count takes active
        // cells, but the next one includes hidden cells, so a cell left behind in the second row
        // would be caught.
        Assert.Equal(first, popup._resourcesParent1.GetAllInChildren<IslandResourceItem>().Count(cell => cell.SceneObject.IsActive));
        Assert.Equal(second, popup._resourcesParent2.GetAllInChildren<IslandResourceItem>(includeInactive: true).Count);
        Assert.Equal(second > 0, popup._resourcesParent2.SceneObject.IsActiveSelf);
        Assert.True(popup.ShowsPayButton && !popup.ShowsGoButton);
    }

    [Theory]
    [InlineData(false, false, true, true)]
    [InlineData(true, false, false, true)]
    [InlineData(false, true, false, false)]
    public void A_wild_island_is_unknown_and_paid_for_until_a_wild_trip_is_under_way(
        bool visited, bool underWay, bool pays, bool unknown)
    {
        // A past visit makes the trip free but keeps the island unknown; a trip under way makes it
        // both free and known.
        Save.SetIslandWasVisitedValue(Wilds, visited);
        if (underWay)
            Save.SetCurrentWildIslandId(Wilds);

        var popup = OpenPopup(Wilds);
        // Exactly one of the two buttons shows, so the go button is expected wherever the pay
        // button is not.
        Assert.Equal((pays, !pays, unknown), (popup.ShowsPayButton, popup.ShowsGoButton, popup.ShowsUnknownFlag));
        // An unknown island lists seven cells, a known one five, its own resources.
        Assert.Equal(unknown ? 7 : 5, popup.ResourcesItems.Count);
        // Waters that lead to an island not yet drawn say so: the question mark and the locked cells alone did not.
        Assert.Equal(unknown, popup._wildHint!.IsActive);
        if (unknown)
            Assert.Equal("wild_islands_hint_key".Localized(), popup._wildHint.Get<TextLabel>()!.Text);
    }

    /// <summary>Another island's popup has nothing to say of wild waters.</summary>
    [Fact]
    public void Only_the_wild_waters_popup_tells_what_the_wild_waters_are()
    {
        Assert.False(OpenPopup(Deep)._wildHint!.IsActive);
    }

    [Fact]
    public void A_trip_that_cannot_be_paid_charges_nothing_and_the_popup_says_no()
    {
        // Too little for the trip, so the payment is refused: the popup closes with GoToIsland
        // false and all 100 still there.
        Save.SetMoney(100, null);
        var popup = OpenPopup(Deep);
        IslandInfoScreen.Result? result = null;
        popup.ScreenClosed += closed => result = closed;
        Click(popup.PayButton);
        TickUntil(() => !popup.Exists());
        Assert.Equal((false, 100), (result?.GoToIsland, Save.GetMoney()));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_wild_trip_short_of_a_chart_says_where_the_lighthouse_is_and_keeps_the_chart(bool built)
    {
        // Bought before the island is entered; whether the lighthouse stands decides which of the
        // two lines the alert gives.
        if (built)
            Save.ForcePurchaseProduct("SettlementLighthouse", "SettlementLighthouse", permanently: true);
        Enter(Princess);
        var map = OpenMap();
        IslandsMapScreen.Result? sailed = null;
        // Set only if the chart closes, so a null at the end means that no trip was made.
        map.ScreenClosed += closed => sailed = closed;
        Click(OpenPopup(Wilds).PayButton);
        TickUntil(() => UIScreenLayout.FindScreen<ResourcesHintScreen>() is { TakesInput: true });
        var hint = UIScreenLayout.FindScreen<ResourcesHintScreen>()!;
        Click(hint._rows.Single(row => row.Answer == ResourcesHintScreen.HintResult.ShowLighthouse).Button);
        // The answer takes away the hint and the island popup below it, but the chart under both
        // has to remain.
        TickUntil(() => !hint.Exists() && UIScreenLayout.FindScreen<IslandInfoScreen>() is null);
        TickSeconds(0.5f);
        var line = built ? "hint_lighthouse_at_home_key" : "hint_lighthouse_unbuilt_key";
        Assert.Equal(line.Localized(), Scenes.Find<CommonAlert>()!._textView.Text);
        Assert.True(map.Exists() && sailed is null, "the chart to stay, with no trip");
    }

    [Fact]
    public void In_a_wide_window_the_chart_is_enlarged_yet_fills_the_window_under_its_band_and_its_cards_take_taps()
    {
        Backend.ScreenSize = new Vector2(1280f, 720f);
        var map = OpenMap();
        var (view, home) = (map._mapRT, map.IslandItems[GameSaveData.LevelName]);
        // Enlarged by half, the view must still span the window's full width and reach its bottom
        // edge, within a pixel. The top is not checked, as the band lies there.
        Assert.Equal(1.5f, view.Transform.LocalScale.X, 0.01f);
        Assert.Equal(Backend.ScreenSize.X, view.ScreenRect.Size.X, 1f);
        Assert.Equal(0f, view.ScreenRect.Min.Y, 1f);
        Assert.True(UiPointer.HitTest(home.UiRect.ScreenRect.Center)?.Transform.IsChildOf(home.Transform));
    }

    [Fact]
    public void In_a_wide_window_the_chart_come_to_rest_on_the_missions_island_shows_the_wild_waters_name_whole()
    {
        Backend.ScreenSize = new Vector2(1280f, 720f);
        Save.SetMissionStateValue("SetSail", 1);
        Save.MysteryIslandWasOpened(Deep);
        Save.IslandWasOpenedOnMap(Deep);
        Save.CurrentTutorial = "SailToTheDeep";
        // Starting from Princess gives the chart some way to travel before it rests on Deep, the
        // island of the current task.
        Save.CurrentLocation = Princess;
        Save.SetIslandWasVisitedValue(Princess, true);

        var map = OpenMap();
        TickSeconds(0.5f);
        TickUntil(() => !Tween.IsTweening(map));
        var (view, name) = (map._mapRT.ScreenRect, map.WildIslandsButton.GetInChildren<TextLabel>()!.UiRect.ScreenRect);
        Assert.True(view.Contains(map.IslandItems[Deep].UiRect.ScreenRect.Center), "the chart to rest on the mission's island");
        // Both opposite corners inside the view mean that the whole label is, not just its middle.
        Assert.True(view.Contains(name.Min) && view.Contains(name.Max), $"the wild waters' name {name} to show whole in {view}");
    }

    private static IslandsMapScreen OpenMap()
    {
        IslandsMapScreen.Show();
        // Waiting for TakesInput matters because a tap sent while the screen is still opening
        // could be lost.
        TickUntil(() => UIScreenLayout.FindScreen<IslandsMapScreen>() is { TakesInput: true });
        return UIScreenLayout.FindScreen<IslandsMapScreen>()!;
    }

    private static void Close(IslandsMapScreen map)
    {
        map.Close();
        // Waits until the map is really gone, so that the next OpenMap cannot pick up the closing
        // one.
        TickUntil(() => !map.Exists());
    }

    private static IslandInfoScreen OpenPopup(string island)
    {
        IslandInfoScreen.Show(new IslandInfoScreen.Input(island));
        TickUntil(() => UIScreenLayout.FindScreen<IslandInfoScreen>() is { TakesInput: true });
        // A further second lets the popup come to rest, so that rectangles read for a click no
        // longer move.
        TickSeconds(1f);
        return UIScreenLayout.FindScreen<IslandInfoScreen>()!;
    }

    private static void Click(Component control)
    {
        // Presses at the control's centre on the screen. The ticks between press and release keep
        // them in separate frames, and those after let the click take effect before the caller
        // looks.
        Input.SendPointerMove(control.UiRect.ScreenRect.Center);
        Input.SendPointerButton(true);
        Tick(2);
        Input.SendPointerButton(false);
        Tick(2);
    }
}
