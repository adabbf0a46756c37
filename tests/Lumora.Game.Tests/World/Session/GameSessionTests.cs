/*
 * Checks what a game session does around play: batching resource reports, showing HUD buttons,
 * turning map parts into maps, holding back automatic screens, and composing mission offers and
 * daily products. The tests set up the save and settings, then advance the game with TickSeconds
 * or TickUntil and read the result from the session, the screen layout or the captured reports.
 * The screen tests share a pattern: callbacks are queued in AutomaticScreens under a key, the hero
 * is walked or left standing, and the key is then either still waiting or the last one opened.
 * SetOffOnTheTask and OpenAScreen supply the walk and the screen for them.
 */
using static Lumora.World.ResourceType;

namespace Lumora.Game.Tests;

public sealed class GameSessionTests : RunningGameTest
{
    /// <summary>
    /// Members of a settings object without the outer braces or a trailing comma, because
    /// DailyProductsFollowWhatIsMissing splices them in and adds both itself. The expected offers
    /// there are computed from these prices, so changing a number here changes them too.
    /// </summary>
    private const string Shop = """
        "_iapSettings": { "_shopResourceOrder": ["Wood", "IronOre", "Stone", "Ruby"] },
        "_shopSettings": {
          "_resourceExchanges": [
            { "_type": "Wood", "_count": 1, "_price": 2 }, { "_type": "Stone", "_count": 1, "_price": 5 },
            { "_type": "IronOre", "_count": 1, "_price": 10 }],
          "_storeResourceExchanges": [], "_storeResourceExchangeMultiplier": 1, "_iapStoreFactor": 1, "_gemPrice": 100,
          "_priceInGemsOnly": true, "_gemShopPrices": [{ "_type": "Ruby", "_count": 3 }]
        }
        """;

    /// <summary>
    /// Each change is a one-letter source followed by a signed amount. A gain joins an earlier gain
    /// of its source even across another source's gain, and the sum moves to the end, so a+1 b+2
    /// a+1 becomes b+2 a+2. A loss in between keeps the two apart, and zero changes stay separate.
    /// </summary>
    [Theory]
    [InlineData("a+1 a+1 a+1", "a+3")]
    [InlineData("a+1 b-5 a+1", "a+1 b-5 a+1")]
    [InlineData("a+1 b+2 a+1", "b+2 a+2")]
    [InlineData("a+0 a+0", "a+0 a+0")]
    public void LikeChangesMerge(string changes, string merged)
    {
        var cache = new GameSession.ResourceChangeCache();
        foreach (var change in changes.Split(' '))
            cache.AddValue(0, int.Parse(change[1..]), change[..1]);

        Assert.Equal(merged, string.Join(' ', cache.Cache.Select(state => $"{state.Source}{state.Diff:+0;-0}")));
    }

    [Fact]
    public void ResourcesAreReportedInBatchesAndWhenTheLevelIsLeft()
    {
        // Listening starts before the first change, so the count covers the whole test. Two quick
        // Wood gains give no report at first, then a single one after 20 seconds. The Stone gain
        // has no such wait, so the second report can only come from entering the other level.
        var reports = Listen();
        Save.AddResource(Bag, Wood, 1, "drop", force: true);
        Save.AddResource(Bag, Wood, 2, "drop", force: true);
        Assert.Equal(0, Movements());

        TickSeconds(20f);
        Assert.Equal(1, Movements());

        Save.AddResource(Bag, Stone, 1, "drop", force: true);
        Enter("Yard");
        Assert.Equal(2, Movements());

        int Movements() => reports.Count(report => report.ToString().Contains("resource_movement"));
    }

    [Theory]
    [InlineData("Arena_Crypt")]
    [InlineData("Cave_1")]
    public void AFightKeepsTheScreenWhileThePassTheStoreTheTournamentTheMailAndTheOffersWaitOutside(string fight)
    {
        (Save.IsStoreAvailable, Save.IsLeaderboadrAvailable) = (true, true);
        (Save.IapOfferType, Save.IapOfferTime) = ("pack_wood", Clock.UtcNow.AddHours(29.5));
        // Hiding the button first makes the following Show(true) a real change of state, made
        // after the offer's type and time are set.
        Session._bundleOfferButton!.Show(false);
        Session._bundleOfferButton.Show(true);
        Save.SetMissionCompleted(Settings.BattlePassMissionToUnlock);
        Save.GetBattlePassSeason(Settings.BattlePasses[0].PassID).Start(Clock.UtcNow);
        Session.RunLevel();
        TickSeconds(1f);
        Assert.Equal((true, true, true, true, true, true), Shown());

        // The fight is loaded by changing the level name and reloading, so the save with its open
        // store, started pass and running offer carries over. Only the bag, last in the tuple, is
        // expected to remain.
        Manager.CurrentLevelName = fight;
        Await(Manager.ReloadLevelAsync(NoTransition, default));
        WaitForLevel();
        Session.RunLevel();
        TickSeconds(1f);
        // The offer was set 29.5 hours ahead and only moments have been played since, so one day
        // and five whole hours are left, with the remainder cut off rather than rounded up.
        Assert.Equal((false, false, false, false, false, true), Shown());
        // The offer's countdown runs on while it waits.
        Assert.Equal("01D 05H", Session._bundleOfferButton!._timerText.Text);

        // A new level's session asks again whether the store is open yet, by the missions done.
        Enter("Yard", "\"is\": \"Island\"");
        Save.IsStoreAvailable = true;
        Session.RunLevel();
        TickSeconds(1f);
        Assert.Equal((true, true, true, true, true, true), Shown());

        // The fight's own HUD stays: the potion and the bag.
        static (bool Pass, bool Store, bool Tournament, bool Mail, bool Offer, bool Bag) Shown() => (
            Session._seasonPassButton.SceneObject.IsActive, Session._storeButton.SceneObject.IsActive,
            Session._leaderboardButton.SceneObject.IsActive, GameHudManager.Instance!._mailButton.SceneObject.IsActive,
            HudArea.Visibility((UiRect)Session._bundleOfferButton!._root.Transform) > 0.5f
                && HudArea.Parts.Any(part => part.Rect == Session._bundleOfferButton._root.Transform),
            Session._inventoryButton.SceneObject.IsActive);
    }

    [Fact]
    public void FiveMapPartsMakeAMapWhichOpensAnIsland()
    {
        // The island has to be in the settings before the parts are added, since the parts become
        // a map and the map opens "Fog" within the single AddResource call below.
        Tune("""
            { "_wildIslandSettings": { "_islandMapContainers": [{ "_levelName": "Fog", "_islandPlaceType": "Mystery" }] } }
            """);

        // Six parts rather than five show that the surplus survives: five are spent on one map and
        // one part stays in the bag.
        Save.AddResource(Bag, SpecialMapPart, 6, "chest", force: true);

        Assert.Equal((1, 1), (Save.GetResource(Bag, SpecialMap), Save.GetResource(Bag, SpecialMapPart)));
        Assert.True(Save.WasMysteryIslandOpened("Fog"));
    }

    // A story scene shows no button when play begins, but one that play reveals still comes.
    [Fact]
    public void InAStorySceneUnderWayTheFirstItemRevealsTheHeroButton()
    {
        Enter("StoryYard", "\"is\": \"Intro\"");
        Session.IsRunning = true;
        TickSeconds(0.5f);
        Assert.False(Session.HeroButtonCanvas.SceneObject.IsActiveSelf);

        Save.CollectItem(new EquipmentItem(Settings.InitialWeaponId), null, ignoreTutorial: true);
        TickSeconds(0.5f);

        Assert.True(Session.HeroButtonCanvas.SceneObject.IsActiveSelf);
    }

    [Fact]
    public void AScreenAskedForAgainWhileItWaitsOpensOnceAsTheLatestAsks()
    {
        SetOffOnTheTask();
        var opened = new List<string>();
        // Both requests use the key "map", so the second replaces the callback of the first
        // instead of joining the line behind it. Open returns false because it puts up no screen,
        // and it must still be called just once in the three seconds.
        foreach (var piece in (string[])["four pieces", "the whole map"])
            AutomaticScreens.Enqueue("map", () => Open(piece));

        TickSeconds(3f);

        Assert.Equal(["the whole map"], opened);

        bool Open(string what)
        {
            opened.Add(what);
            return false;
        }
    }

    [Fact]
    public void AScreenInLineBehindAnotherWaitsAStretchOfPlayOnceTheFirstHasClosed()
    {
        SetOffOnTheTask();
        foreach (var key in (string[])["gift", "pass"])
            AutomaticScreens.Enqueue(key, OpenAScreen);

        TickSeconds(3f);
        Assert.Equal("gift", AutomaticScreens.Opened);
        TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is not null);
        var first = UIScreenLayout.FindScreen<RaidExitWarningScreen>()!;
        // A screen can be found before it accepts input, so the click has to wait for TakesInput.
        TickUntil(() => first.TakesInput);
        first._stayButton.Click();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);

        // The stretch of play is measured from the moment the first screen is gone. The checks
        // bracket its end: one second before it nothing has opened, one second after it "pass"
        // has.
        TickSeconds(AutomaticScreens.CalmBetweenScreensSeconds - 1f);
        Assert.Empty(UIScreenLayout.Screens);
        Assert.True(AutomaticScreens.IsWaiting("pass"));
        TickSeconds(2f);
        Assert.Equal("pass", AutomaticScreens.Opened);
    }

    [Fact]
    public void OnArrivalOneOfWhatIsDueOpensBeforeTheFirstMoveThatMoveWalksAndTheNextWaitsUntilHeHasStopped()
    {
        // A game under way, resumed.
        Save.IntroWasPassed = true;
        // The restart puts the session back to waiting for the first move, which is the state this
        // test needs. IntroWasPassed is set beforehand so that it is part of the save.
        SaveAndRestart();
        Assert.True(Session.AwaitsFirstMove);
        foreach (var key in (string[])["gift", "pass"])
            AutomaticScreens.Enqueue(key, OpenAScreen);

        Assert.InRange(TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is { TakesInput: true }), 0,
            2 * Time.TicksPerSecond);
        Assert.Equal("gift", AutomaticScreens.Opened);
        UIScreenLayout.FindScreen<RaidExitWarningScreen>()!._stayButton.Click();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);

        // Two in a row would be a wall between him and his game: the next waits for his move however long he looks.
        TickSeconds(10f);
        Assert.Equal((false, true), (Session.IsRunning, AutomaticScreens.IsWaiting("pass")));
        var hero = Location.Instance.PlayerCharacter!.Transform;
        var start = hero.Position;
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(1f);
        Assert.True(Session.IsRunning);
        // At least two units within the second of holding the key prove that the first move really
        // walks, rather than being spent on starting play.
        Assert.InRange(Vector3.Distance(hero.Position, start), 2f, float.MaxValue);
        Input.SendKey(Key.UpArrow, false);
        TickSeconds(3f);
        Assert.True(AutomaticScreens.IsWaiting("pass"));
        // And it keeps a stretch of play from the first, counted from its close 14 s ago.
        Assert.InRange(TickUntil(() => AutomaticScreens.Opened == "pass") * Time.Step,
            AutomaticScreens.CalmBetweenScreensSeconds - 15f, AutomaticScreens.CalmBetweenScreensSeconds - 13f);
    }

    [Fact]
    public void WhatIsDueWhenATaskIsGivenWaitsUntilThePlayerHasSetOffOnItAndStopped()
    {
        Session.IsRunning = true;
        AutomaticScreens.Enqueue("bundle", OpenAScreen);
        Session.OnTutorialStarted("Quest");
        TickSeconds(0.5f);
        Input.SendKey(Key.UpArrow, true);
        TickSeconds(2f);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));
        Input.SendKey(Key.UpArrow, false);
        // A stop between two steps of his way is no pause yet.
        TickSeconds(1.5f);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));
        Input.SendKey(Key.DownArrow, true);
        TickSeconds(0.5f);
        Input.SendKey(Key.DownArrow, false);
        // The second stop starts its own count, so the 1.5 seconds of the first are not added to
        // it. Two seconds are still too short and three are enough.
        TickSeconds(2f);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));
        TickSeconds(1f);
        Assert.Equal("bundle", AutomaticScreens.Opened);
        TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is { TakesInput: true });
        UIScreenLayout.FindScreen<RaidExitWarningScreen>()!._stayButton.Click();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        // Letting the whole calm time pass here means that only the new task can hold back "pass"
        // in the second half.
        TickSeconds(AutomaticScreens.CalmBetweenScreensSeconds);

        // A player who only looks at his new task gets it after a long while.
        AutomaticScreens.Enqueue("pass", OpenAScreen);
        Session.OnTutorialStarted("Quest");
        TickSeconds(AutomaticScreens.NewTaskPatience);
        Assert.True(AutomaticScreens.IsWaiting("pass"));
        TickSeconds(AutomaticScreens.CalmSeconds + 0.5f);
        Assert.Equal("pass", AutomaticScreens.Opened);
    }

    /// <summary>
    /// The numbers are running totals of reports, read right after each start of the task. An offer
    /// with show is reported at the first start and not again; one with only force waits for the
    /// second start; one blocked by an owned product is never reported, whatever its flags.
    /// </summary>
    [Theory]
    [InlineData(true, false, false, new[] { 1, 1, 1 })]
    [InlineData(false, true, false, new[] { 0, 1, 1 })]
    [InlineData(true, true, true, new[] { 0, 0, 0 })]
    public void AMissionsOfferOpensOnceWhileItRuns(bool show, bool force, bool isBlocked, int[] shownAfterEachStart)
    {
        Settings.IapSettings._iapOfferConfigs.Add(new IapOfferConfig
        {
            _missionID = "Quest",
            _iapProductId = "pack_stone",
            _offerTimeMinutes = 30f,
            _showOffer = show,
            _showForceOffer = force,
            _blockingPurchases = ["rival"],
        });
        if (isBlocked)
            Save.PurchasesJournal.GetProductData("rival").CommitPurchase();

        var reports = Listen();
        Session.IsRunning = true;
        foreach (var shown in shownAfterEachStart)
        {
            Session.OnTutorialStarted("Quest");
            Assert.Equal(shown, reports.Count(report => report.ToString().Contains("iap_offer_forceshown")));

            // An offer counts as shown once its screen stands, which waits for the player to be free: he stands still
            // after the task it came with has been given, a long while.
            TickSeconds(AutomaticScreens.NewTaskPatience + AutomaticScreens.CalmSeconds + 1f);
            ResourceOfferScreen.Current?.Close(purchased: false);
            TickUntil(() => ResourceOfferScreen.Current is null);
        }

        // The offer stays stored in the save after its screen has closed, as its 30 minutes
        // outlast the test. A blocked one is never stored.
        Assert.Equal(!isBlocked, Save.IapOfferType == "pack_stone");
    }

    /// <summary>The level's task has shown itself: a few steps towards it make the player one between two actions.</summary>
    private static void SetOffOnTheTask()
    {
        Session.IsRunning = true;
        var hero = Location.Instance.PlayerCharacter!.Transform;
        var start = hero.Position;
        // Away from the axe that a new game leaves before him: taking it would be the start of its own task.
        Input.SendKey(Key.DownArrow, true);
        TickUntil(() => Vector3.Distance(hero.Position, start) > 2f);
        Input.SendKey(Key.DownArrow, false);
        Tick();
    }

    /// <summary>What a waiting screen's turn opens: a screen that stands until a button is clicked.</summary>
    private static bool OpenAScreen()
    {
        // Returning true tells the queue that a screen now stands. The empty callback leaves the
        // stay button with nothing to do but close it.
        RaidExitWarningScreen.Show(callback: _ => { });
        return true;
    }

    /// <summary>
    /// Amounts fill whole gems at 100 a gem. Seven Wood at 2 would cost only 14, so one gem buys
    /// 50; 60 Stone at 5 make 300, or 3 gems; 4 Ruby cost 3 each, or 12. With price order [2, 5], 2
    /// gems buy 100 Wood and 5 gems buy 50 IronOre or 100 Stone. Fish is missing and has priority,
    /// yet it has no exchange in Shop and appears in no result.
    /// </summary>
    [Theory]
    [InlineData("[]", 3, "Ruby 4 for 12, Stone 60 for 3, Wood 50 for 1")]
    [InlineData("[]", 1, "Ruby 4 for 12, Stone 60 for 3")]
    [InlineData("[2, 5]", 5, "Ruby 4 for 12, Wood 100 for 2, IronOre 50 for 5, Stone 100 for 5")]
    public void DailyProductsFollowWhatIsMissing(string priceOrder, int offerCount, string expected)
    {
        Tune($$"""
            { {{Shop}},
              "_levelDailyMissionSet": { "_priceOrder": {{priceOrder}}, "_maxOfferCount": 9, "_resourceCountMultiplier": 1 } }
            """);
        Save.AddResource(Bag, Stone, 3, null, force: true);
        var set = new MissionDailyDataSet { _offerCount = offerCount, _minOfferPrice = 1, _resourcePriority = [Stone, Fish] };
        var needs = new DailyProducts.Needs(
            Mission: new() { [Wood] = 7, [Stone] = 60, [Fish] = 5 },
            Products: new() { [IronOre] = 9 },
            Cells: new() { [Wood] = 900 }, // never collected, so not offered for land
            Gems: new() { [Ruby] = 4 });

        var products = DailyProducts.Compose(set, needs);

        Assert.Equal(expected,
            string.Join(", ", products.Select(p => $"{p.ResourceType} {p.ResourceAmount} for {p.PriceResourceAmount}")));
    }
}
