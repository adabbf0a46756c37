namespace Lumora.Game.Tests;

public sealed class AutomaticScreensTests : WorksTest
{
    [Fact]
    public void What_is_due_waits_while_the_hero_stands_at_a_station_and_while_its_window_is_open()
    {
        EnterYard(things: """{ "kind": "upgrade-station", "at": [5, 6.5], "upgrade": "PlayerBagCapacity" }""");
        Save.UnlockUpgrade(UpgradeType.PlayerBagCapacity);
        GameSession.Instance.IsRunning = true;
        var station = The<UpgradeControlHandler>();
        // Before the station, where its reach lies.
        Hero._agent.Warp(new Vector3(5f, 0f, 5f));
        TickUntil(() => station.Button is not null);
        AutomaticScreens.Enqueue("gift", Open);
        TickSeconds(10f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        TickUntil(() => station.Button is { } button && button._button.IsInteractable);
        Click(station.Button!._button);
        var window = TickUntilFound<UpgradePopup>();
        TickSeconds(10f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        StepOff();
        TickUntil(() => !window.Exists() || !window.SceneObject.IsActive);
        TickSeconds(3f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    [Fact]
    public void A_loose_pickup_that_does_not_fit_brings_the_tip_but_holds_up_no_screen()
    {
        FullBag.Refused();
        Assert.Equal((false, true), (FullBag.IsRefusing, FullBag.IsTipDue));

        FullBag.Refused(atPadSince: Time.Real);
        Assert.True(FullBag.IsRefusing);
        TickSeconds(2.1f);
        Assert.False(FullBag.IsRefusing);
    }

    /// <summary>
    /// A log turned away while a task still waits on logs brings the tip again sooner than once a minute: the task stands
    /// still for it, and the tip said under the task before had told him nothing of this one.
    /// </summary>
    [Theory]
    [InlineData("Wood", true)]
    [InlineData("Stone", false)]
    public void Goods_that_a_task_waits_on_and_the_bag_turns_away_bring_the_tip_sooner(string refused, bool due)
    {
        EnterYard();
        var task = new SceneObject("Task").Add(
            new CollectResourceMissionCondition { _resourceType = ResourceType.Wood, _targetValue = 10 });
        task.Initialize("FetchWood", null, useCachedState: false, ignorePreviousReachedTarget: true);
        FullBag.TipSaid();
        TickSeconds(FullBag.PadTipInterval + 1f);

        FullBag.Refused(goods: Enum.Parse<ResourceType>(refused));
        Assert.Equal(due, FullBag.IsTipDue);
    }

    [Fact]
    public void A_bag_that_makes_room_before_the_hero_has_said_that_it_is_full_is_not_called_full()
    {
        EnterYard();
        Save.SetResourcesLimit(Bag, Save.GetResourcesTotal(Bag) + 5);
        Give(ResourceType.Wood, 5);
        GameSession.Instance.IsRunning = true;
        var tip = The<MessageInfoHandlerFullBag>();

        // A pickup is turned away, and a pad takes goods from the bag before the tip's bubble could come up.
        FullBag.Refused();
        Save.RemoveResource(Bag, ResourceType.Wood, 3, "test");
        TickSeconds(12f);

        Assert.Equal((false, float.PositiveInfinity), (tip.IsMessageShown, FullBag.SinceTip));
    }

    [Theory]
    [InlineData("a pad takes goods from it")]
    [InlineData("a bigger backpack is bought")]
    public void The_tip_that_the_bag_is_full_goes_as_soon_as_the_bag_has_room_again(string madeRoom)
    {
        EnterYard();
        Save.SetResourcesLimit(Bag, Save.GetResourcesTotal(Bag) + 5);
        Give(ResourceType.Wood, 5);
        GameSession.Instance.IsRunning = true;
        var tip = The<MessageInfoHandlerFullBag>();
        FullBag.Refused();
        TickUntil(() => tip.IsMessageShown);

        if (madeRoom == "a pad takes goods from it")
            Save.RemoveResource(Bag, ResourceType.Wood, 3, "test");
        else
            Save.SetResourcesLimit(Bag, Save.GetResourcesLimit(Bag) + 30);
        TickSeconds(0.5f);

        Assert.False(tip.IsMessageShown);
    }

    [Fact]
    public void What_is_due_waits_while_a_full_bag_turns_a_pads_goods_away_and_the_hero_says_now_and_then_where_to_make_room()
    {
        EnterYard(things: """{ "kind": "sender", "at": [-5, -3], "resource": "Wood", "storage": "Heap" }""");
        var heap = The<ResourceSender>();
        heap.Storage.AddResource(ResourceType.Wood, 10);
        Save.SetResourcesLimit(Bag, 5);
        Give(ResourceType.Wood, 5);
        GameSession.Instance.IsRunning = true;
        var tip = The<MessageInfoHandlerFullBag>();
        AutomaticScreens.Enqueue("bundle", Open);

        StepOn(heap);
        TickUntil(() => tip.IsMessageShown);
        TickSeconds(10f);
        Assert.Equal((false, true, 10),
            (tip.IsMessageShown, AutomaticScreens.IsWaiting("bundle"), heap.Storage.GetResource(ResourceType.Wood)));

        // Told again at each pad he comes back to, though not just after the last time; while he stays, once a minute.
        StepOff();
        StepOn(heap);
        var sinceTold = 10f + SecondsUntil(() => tip.IsMessageShown);
        Assert.InRange(sinceTold, FullBag.PadTipInterval, FullBag.PadTipInterval + 1f);
        TickUntil(() => !tip.IsMessageShown);
        Assert.InRange(SecondsUntil(() => tip.IsMessageShown), FullBag.TipInterval - 5f, FullBag.TipInterval);

        // Between the tips, the bag's button goes on shaking while he stands there, though not all the time.
        var bag = UIInventoryButton.Instance;
        TickUntil(() => !bag.IsShakingFull);
        TickUntil(() => bag.IsShakingFull);
        for (var shake = 0; shake < 3; shake++)
        {
            var apart = SecondsUntil(() => !bag.IsShakingFull) + SecondsUntil(() => bag.IsShakingFull);
            Assert.InRange(apart, ResourceSender.ShakeInterval - 0.1f, ResourceSender.ShakeInterval + 0.5f);
        }

        Assert.True(AutomaticScreens.IsWaiting("bundle"));

        // With room he takes the goods, and a while after he has walked off and read the tip, the bundle comes.
        Save.SetResourcesLimit(Bag, 50);
        TickUntil(() => heap.Storage.GetResource(ResourceType.Wood) == 0);
        StepOff();
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds + 4f);
        Assert.Equal("bundle", AutomaticScreens.Opened);
    }

    [Theory]
    [InlineData(false, false, 5, "backpack_full_drop_tip_key")]
    [InlineData(true, false, 5, "loading_tip_2_key")]
    [InlineData(false, true, 5, "backpack_full_drop_upgrade_tip_key")]
    [InlineData(true, true, 5, "backpack_full_sell_upgrade_tip_key")]
    [InlineData(false, false, 20, "backpack_over_drop_tip_key")]
    [InlineData(true, false, 20, "backpack_over_sell_tip_key")]
    [InlineData(false, true, 20, "backpack_over_drop_upgrade_tip_key")]
    [InlineData(true, true, 20, "backpack_over_sell_upgrade_tip_key")]
    public void A_full_bag_brings_the_tip_once_no_screen_covers_it_and_it_says_whether_it_is_over_its_room_and_where_to_make_room(
        bool market, bool workbench, int carried, string said)
    {
        EnterYard(things: """{ "kind": "sender", "at": [-5, -3], "resource": "Wood", "storage": "Heap" }"""
            + (market ? """, { "kind": "market", "at": [5, 5] }""" : "")
            + (workbench ? """, { "kind": "upgrades", "at": [-6, 6] }""" : ""));
        Save.UnlockUpgrade(UpgradeType.PlayerBagCapacity);
        var heap = The<ResourceSender>();
        heap.Storage.AddResource(ResourceType.Wood, 10);
        Save.SetResourcesLimit(Bag, 5);
        // A store's pack is given whole, up to the bag's room or past it.
        Give(ResourceType.WoodenPlank, carried);
        GameSession.Instance.IsRunning = true;
        var tip = The<MessageInfoHandlerFullBag>();
        Open();
        var screen = TickUntilFound<RaidExitWarningScreen>();

        StepOn(heap);
        TickSeconds(3f);
        Assert.Equal((false, 10), (tip.IsMessageShown, heap.Storage.GetResource(ResourceType.Wood)));

        screen.Close();
        TickUntil(() => tip.IsMessageShown);
        Assert.Contains(Scenes.FindAll<MessageInfo>(), bubble => bubble._text.Text.Contains(said.Localized()));
    }

    /// <summary>
    /// The tip that is up says what the bag is now: a bag forced past its room and back to it is full, not over its limit,
    /// and one pushed past its room again is over it.
    /// </summary>
    [Fact]
    public void The_tip_that_is_up_reads_the_bag_as_it_is_now()
    {
        EnterYard();
        Save.SetResourcesLimit(Bag, 5);
        GameSession.Instance.IsRunning = true;
        var tip = The<MessageInfoHandlerFullBag>();
        Give(ResourceType.Wood, 8);
        TickUntil(() => tip.IsMessageShown);

        foreach (var (change, said) in new[] { (-3, "backpack_full_drop_tip_key"), (2, "backpack_over_drop_tip_key") })
        {
            if (change < 0)
                Save.RemoveResource(Bag, ResourceType.Wood, -change, "test");
            else
                Give(ResourceType.Wood, change);
            Tick();
            Assert.True(tip.IsMessageShown);
            Assert.Contains(Scenes.FindAll<MessageInfo>(), bubble => bubble._text.Text.Contains(said.Localized()));
        }
    }

    [Fact]
    public void A_gift_that_fills_the_bag_past_its_room_brings_the_tip_and_one_within_it_does_not()
    {
        EnterYard();
        Save.SetResourcesLimit(Bag, 5);
        GameSession.Instance.IsRunning = true;
        var tip = The<MessageInfoHandlerFullBag>();
        Give(ResourceType.WoodenPlank, 5);
        TickSeconds(3f);
        Assert.False(tip.IsMessageShown);

        // A store's pack is given whole.
        Give(ResourceType.Wood, 20);
        TickUntil(() => tip.IsMessageShown);
        Assert.Contains(Scenes.FindAll<MessageInfo>(),
            bubble => bubble._text.Text.Contains("backpack_over_drop_tip_key".Localized()));
    }

    [Fact]
    public void What_is_due_waits_while_the_hero_stands_on_a_pad_with_nothing_on_it_yet_and_a_while_beside_it()
    {
        // A new factory's output, whose first goods are still being made.
        EnterYard(things: """{ "kind": "sender", "at": [-5, -3], "resource": "WoodenPlank", "storage": "Output" }""");
        var output = The<ResourceSender>();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("bundle", Open);

        StepOn(output);
        TickSeconds(15f);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));

        // Off it, he stands beside it a while, waiting for its goods, and then is idle there.
        PutHeroAt(output.Transform.Position + new Vector3(2f, 0f, 0f));
        TickSeconds(8f);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));
        TickSeconds(6f);
        Assert.Equal("bundle", AutomaticScreens.Opened);
        UIScreenLayout.FindScreen<RaidExitWarningScreen>()!.Close();
        TickSeconds(AutomaticScreens.CalmBetweenScreensSeconds);

        // Walked away, he is free after the calm that follows work.
        AutomaticScreens.Enqueue("gift", Open);
        StepOn(output);
        TickSeconds(5f);
        StepOff();
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds - 1f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));
        TickSeconds(2f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    [Fact]
    public void A_new_games_first_chain_of_tasks_is_a_lesson_that_everything_due_waits_for_and_an_answer_then_comes_first()
    {
        EnterYard();
        const string lesson = "Dynamic-PurchaseCell-Cell_01";
        Assert.Contains(lesson, GameSettings.Instance.GetMissionsListFor("Level")!.Missions);
        Tune($$"""{ "_offerSettings": { "_screensAfterMission": "{{lesson}}" } }""");
        Save.GetMissionData(lesson, createIfNotExists: true)!.Completed = false;
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);
        AutomaticScreens.EnqueueAnswer("tool", Open);
        TickSeconds(20f);
        Assert.Equal((true, true, true),
            (AutomaticScreens.IsFirstLessonOn, AutomaticScreens.IsWaiting("gift"), AutomaticScreens.IsWaiting("tool")));

        Save.SetMissionCompleted(lesson);
        TickSeconds(6f);
        Assert.Equal("tool", AutomaticScreens.Opened);
        TickUntilFound<RaidExitWarningScreen>().Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        // A stretch of play lies between the answer and the next.
        TickSeconds(AutomaticScreens.CalmBetweenScreensSeconds - 1f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));
        TickSeconds(2f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    [Fact]
    public void A_tip_that_has_just_come_up_is_read_before_a_screen_covers_it_but_one_that_stays_holds_nothing_for_good()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);
        // On his way, and stopped: the calm alone would open it in a few seconds.
        Hero._agent.Warp(Hero.Transform.Position + Vector3.Right * 2f);
        TickSeconds(1f);
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new MessageInfoData { DescriptionKey = "loading_tip_2_key" });

        TickSeconds(3f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));
        TickSeconds(3.2f);
        Assert.Equal(("gift", true), (AutomaticScreens.Opened, tip.Exists() && tip.SceneObject.IsActive));
    }

    [Fact]
    public void A_golden_tool_is_taken_on_the_way_past_and_its_offer_opens_first_once_he_stops_at_his_work()
    {
        EnterYard(things: """{ "kind": "rock", "at": [0, 4] }""");
        GameSession.Instance.IsRunning = true;
        Collector.SetPower(UpgradeType.Pickaxe, 1);
        AutomaticScreens.Enqueue("gift", Open);
        var tool = OfferResource.Create(OfferResourceType.Tool, UpgradeType.Pickaxe, new Vector3(0f, 0f, 2.4f), "test");
        Lean(Vector2.UnitX);
        TickUntil(tool.IsReadyToCollect);
        Collector.ForceCollectResource(tool, ignoreRules: true);

        // Ready, it is his on his way past; its offer waits while he steers on.
        TickSeconds(1.5f);
        Assert.True(tool.WasCollected);
        Assert.Null(UIScreenLayout.FindScreen<OfferScreen>());
        LetGo();

        // A stop between two drags is no pause yet: its offer came over the next.
        TickSeconds(1.5f);
        Assert.Null(UIScreenLayout.FindScreen<OfferScreen>());
        Lean(Vector2.UnitX);
        TickSeconds(0.5f);
        LetGo();

        // He stops among the rocks: its offer comes there, first in line, with no wait for the calm that follows his work.
        var stoppedAt = Place;
        var waited = SecondsUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is not null);
        Assert.InRange(waited, 0f, AutomaticScreens.CalmAfterWorkSeconds - 1f);
        Assert.InRange(Vector3.Distance(Place, stoppedAt), 0f, 1f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        UIScreenLayout.FindScreen<OfferScreen>()!.Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Hero._agent.Warp(new Vector3(6f, 0f, -4f));
        Assert.InRange(SecondsUntil(() => AutomaticScreens.Opened == "gift"),
            AutomaticScreens.CalmBetweenScreensSeconds - 1f, AutomaticScreens.CalmBetweenScreensSeconds + 1f);
    }

    [Fact]
    public void A_new_levels_screen_waits_while_he_walks_rolls_on_or_holds_a_key_and_opens_once_he_stands()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        Lean(Vector2.UnitX);
        Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(2));
        TickSeconds(2f);
        Assert.Null(UIScreenLayout.FindScreen<LevelUpScreen>());
        LetGo();

        // No hand is down, but he goes on, as in the roll after a flick of the stick, at three metres a second.
        Hero._agent.Warp(new Vector3(-3f, 0f, 0f));
        for (var tick = 0; tick < Time.TicksPerSecond * 2; tick++)
        {
            Hero._agent.Warp(Place + Vector3.Right * (3f * Time.Step));
            Tick();
        }

        Assert.Null(UIScreenLayout.FindScreen<LevelUpScreen>());
        // A key held, even one that walks nobody.
        Input.SendKey(Key.LeftShift, true);
        TickSeconds(3f);
        Assert.Null(UIScreenLayout.FindScreen<LevelUpScreen>());
        Input.SendKey(Key.LeftShift, false);
        var (stoodAt, waited) = (Place, SecondsUntil(() => UIScreenLayout.FindScreen<LevelUpScreen>() is not null));
        Assert.InRange(waited, AutomaticScreens.CalmSeconds - 0.5f, AutomaticScreens.CalmSeconds + 1f);
        Assert.InRange(Vector3.Distance(Place, stoodAt), 0f, 0.1f);
    }

    [Fact]
    public void Two_levels_reached_on_one_walk_each_open_their_own_screen_with_their_own_rewards_and_stats()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        Lean(Vector2.UnitX);
        foreach (var level in new[] { 2, 3 })
        {
            Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(level));
            TickSeconds(3f);
        }

        LetGo();
        // Health without the level's part: the first screen, opened at level 3, still reads level 2's rise.
        var growth = GameSettings.Instance.PlayerLevelBoostSet;
        var health = GameplayData.Instance.Health.InitialValue - growth.GetHealthIncrement(2);
        foreach (var level in new[] { 2, 3 })
        {
            var screen = TickUntilFound<LevelUpScreen>();
            Assert.Equal($"{level}", screen._levelText.Text);
            Assert.Equal(
                ($"{health + growth.GetHealthIncrement(level - 2):0.##}", $"{health + growth.GetHealthIncrement(level - 1):0.##}"),
                (screen._statsList[0].Description.Text, screen._statsList[0].UpgradeValue.Text));
            TickUntil(() => screen._touchBlocker.Interactable);
            screen.Collect();
            TickUntil(() => UIScreenLayout.Screens.Count == 0);
        }
    }

    [Fact]
    public void A_new_levels_screen_opens_at_his_stop_and_what_waits_keeps_a_stretch_of_play_from_it_too()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        Save.SetPlayerXP(GameSettings.Instance.GetXPForPlayerLevel(2));
        var screen = TickUntilFound<LevelUpScreen>();
        AutomaticScreens.Enqueue("gift", Open);
        TickUntil(() => screen._touchBlocker.Interactable);
        screen.Collect();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        Assert.InRange(SecondsUntil(() => AutomaticScreens.Opened == "gift"),
            AutomaticScreens.CalmBetweenScreensSeconds - 1f, AutomaticScreens.CalmBetweenScreensSeconds + 1f);
    }

    /// <summary>
    /// A bundle that a task brings is for the tasks after it: it goes before what waits unasked and keeps only a minute from
    /// the last screen. Held for the stretch of play between the others, the factory's bundle came after the planks that its
    /// logs were to make.
    /// </summary>
    [Fact]
    public void A_bundle_that_a_task_brings_goes_before_the_rest_and_keeps_only_a_minute_from_the_last()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);
        TickUntil(() => AutomaticScreens.Opened == "gift");
        AutomaticScreens.Enqueue("pass", Open);
        AutomaticScreens.Enqueue("bundle", Open, ofTask: true);
        TickUntilFound<RaidExitWarningScreen>().Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);

        Assert.InRange(SecondsUntil(() => AutomaticScreens.Opened == "bundle"),
            AutomaticScreens.LeastBetweenScreensSeconds - 1f, AutomaticScreens.LeastBetweenScreensSeconds + 1f);
        Assert.True(AutomaticScreens.IsWaiting("pass"));
    }

    [Fact]
    public void After_a_fight_or_a_walk_what_is_due_waits_the_calm_of_work_or_of_a_stop()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);
        // A walk alone, and a stop: a short calm.
        Lean(Vector2.UnitX);
        TickSeconds(1f);
        LetGo();
        TickSeconds(3.5f);
        Assert.Equal("gift", AutomaticScreens.Opened);
        Scenes.Find<RaidExitWarningScreen>()!.Close();
        TickSeconds(AutomaticScreens.CalmBetweenScreensSeconds);

        // Coins that arrive in his bag are a change in his play, as a fight's loot is: the longer calm.
        AutomaticScreens.Enqueue("bundle", Open);
        TickSeconds(1f);
        Give(ResourceType.Money, 10);
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds - 1f);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));
        TickSeconds(2f);
        Assert.Equal("bundle", AutomaticScreens.Opened);
    }

    /// <summary>
    /// The day's gift came up as a player stood reading the grove's task after the look at its land, a few seconds before
    /// his first step on it, and his arrow key then did nothing: a new task waits for his first step and his stop, or for
    /// one who stands on and on.
    /// </summary>
    [Fact]
    public void A_task_just_given_holds_what_is_due_while_he_reads_it_until_he_sets_off_and_stops()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);
        AutomaticScreens.TaskGiven();
        // Longer than any calm, of a stop or after work.
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds + 5f);
        Assert.True(AutomaticScreens.IsWaiting("gift"));

        Lean(Vector2.UnitX);
        TickSeconds(1f);
        LetGo();
        OpensACalmAfterHisStop("gift");

        // A walk that comes back to where it began is a start all the same.
        AutomaticScreens.Enqueue("bundle", Open);
        AutomaticScreens.TaskGiven();
        TickSeconds(1f);
        Lean(Vector2.UnitX);
        TickSeconds(0.6f);
        Lean(-Vector2.UnitX);
        TickSeconds(0.6f);
        LetGo();
        OpensACalmAfterHisStop("bundle");

        // One who never sets off gets it all the same, once he has stood a long while.
        AutomaticScreens.Enqueue("news", Open);
        AutomaticScreens.TaskGiven();
        var patience = AutomaticScreens.NewTaskPatience + AutomaticScreens.CalmSeconds;
        Assert.InRange(SecondsUntil(() => AutomaticScreens.Opened == "news"), patience - 0.5f, patience + 1f);

        void OpensACalmAfterHisStop(string name)
        {
            Assert.InRange(SecondsUntil(() => AutomaticScreens.Opened == name),
                AutomaticScreens.CalmSeconds - 0.5f, AutomaticScreens.CalmSeconds + 1f);
            TickUntilFound<RaidExitWarningScreen>().Close();
            TickSeconds(AutomaticScreens.CalmBetweenScreensSeconds);
        }
    }

    [Fact]
    public void A_press_held_anywhere_is_no_pause_until_it_lets_go()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);

        // A hand held on the stick that does not lean it, and one held on the HUD rather than on the stick.
        foreach (var at in new[] { StickCenter, GameSession.Instance._inventoryButton.UiRect.ScreenRect.Center })
        {
            Input.SendPointerMove(at);
            Input.SendPointerButton(true);
            TickSeconds(10f);
            Assert.True(AutomaticScreens.IsWaiting("gift"));
            Input.SendPointerMove(Screen.Size * new Vector2(0.5f, 0.55f));
            LetGo();
            TickSeconds(0.5f);
            Assert.True(AutomaticScreens.IsWaiting("gift"));
        }

        TickSeconds(3f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    [Fact]
    public void A_hand_that_comes_down_on_the_stick_while_a_screen_is_on_its_way_steers_on_and_the_screen_waits_for_his_stop()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        // A screen that takes a moment to load, as on a slow machine.
        AutomaticScreens.Enqueue("gift", () =>
        {
            GameManager.Instance.StartRoutine(OpenLater());
            return true;
        });
        TickUntil(() => AutomaticScreens.Opened == "gift");

        // The player sets off meanwhile: the screen that comes up under his hand goes again at once.
        Assert.Empty(UIScreenLayout.Screens);
        Lean(Vector2.UnitX);
        Assert.True(Joystick.Instance.IsSteering);
        var start = Place;
        TickSeconds(1.5f);
        Assert.True(Joystick.Instance.IsSteering, "steers on");
        Assert.Empty(UIScreenLayout.Screens);
        Assert.Equal(1, AutomaticScreens.Withdrawals);
        Assert.InRange(Vector3.Distance(Place, start), 1f, float.MaxValue);

        LetGo();
        TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is { TakesInput: true });
        Assert.Equal("gift", AutomaticScreens.Opened);

        static IEnumerable<Wait> OpenLater()
        {
            yield return Wait.Seconds(0.5f);
            Open();
        }
    }

    [Fact]
    public void A_walk_begun_as_the_seasons_pass_comes_up_takes_none_of_its_days_and_puts_it_away()
    {
        EnterYard();
        Save.SetMissionCompleted(GameSettings.Instance.BattlePassMissionToUnlock);
        GameSession.Instance.IsRunning = true;
        GameSession.Instance.UpdateBattlePasses();
        TickUntil(() => PassScreen.Current is not null);
        var (pass, season, start) = (PassScreen.Current!, Save.GetBattlePassSeason(GameSettings.Instance.BattlePasses[0].PassID), Place);
        var first = pass.Slots[0].Buttons[0].Button.UiRect.ScreenRect.Center;

        // He sets off as it comes up, and drags on over where its days stand, up and down, and lets go over the first.
        Lean(Vector2.UnitY);
        foreach (var y in (float[])[0.3f, 0.75f, 0.4f, 0.6f])
        {
            Input.SendPointerMove(Screen.Size * new Vector2(0.5f, y));
            TickSeconds(0.15f);
        }

        Input.SendPointerMove(first);
        TickUntil(() => PassScreen.Current is null);
        TickSeconds(0.5f);
        Assert.True(Joystick.Instance.IsSteering, "the hand walks him once the pass has gone");
        LetGo();
        Assert.False(season.IsRewardTaken(0, 0));
        Assert.InRange(Vector3.Distance(Place, start), 1f, float.MaxValue);
    }

    /// <param name="early">
    /// The press or the key comes in the screen's first moments, while it takes no tap yet: the day's gift came up as a
    /// player set off on a drag, and the drag did nothing at all. A key pressed once it stands is no walk (below).
    /// </param>
    [Theory]
    [InlineData(false, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_walk_begun_over_a_screen_that_came_up_by_itself_puts_it_away_and_walks_the_hero(bool byKey, bool early)
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue(nameof(VipDailyRewardScreen), () =>
        {
            VipDailyRewardScreen.Show(_ => { });
            return true;
        });
        TickUntil(() => early ? UIScreenLayout.Screens.Count > 0 : VipDailyRewardScreen.Current is { _rootContent.Interactable: true });
        if (!early)
            TickSeconds(1f);
        var (screen, start) = (VipDailyRewardScreen.Current!, Place);

        if (byKey)
        {
            Input.SendKey(Key.RightArrow, true);
        }
        else
        {
            // A press that shakes a little is still a tap, which the screen waits for; one that goes on is a walk.
            var shade = Screen.Size * new Vector2(0.5f, 0.04f);
            Input.SendPointerMove(shade);
            Input.SendPointerButton(true);
            Tick();
            Input.SendPointerMove(shade + new Vector2(UiPointer.DragThreshold, 0f));
            TickSeconds(0.5f);
            // In its first moment a press withdraws it at once; later the screen waits to see whether it is a tap.
            Assert.Equal(early ? (null, true) : (screen, false), (VipDailyRewardScreen.Current, screen.IsClosing));
            Input.SendPointerMove(shade + new Vector2(Screen.Size.Y * 0.1f, 0f));
        }

        TickUntil(() => VipDailyRewardScreen.Current is null);
        TickSeconds(1f);
        Assert.True(Joystick.Instance.IsSteering);
        Assert.InRange(Place.X - start.X, 1f, float.MaxValue);
        if (byKey)
            Input.SendKey(Key.RightArrow, false);
        LetGo();
        Assert.Null(AutomaticScreens.Opened);

        // One that he cannot have seen comes again once he stands; one that he walked off from has had its answer.
        TickSeconds(AutomaticScreens.CalmSeconds + 2f);
        Assert.Equal(early, VipDailyRewardScreen.Current is not null);
    }

    /// <summary>
    /// The golden axe's offer came up as a player clicked his task card for its hint, and took the click. A click that
    /// comes as a screen is on its way or in its first moment does what it was aimed at, and the screen comes at his next
    /// pause, as it was, its answer still counting.
    /// </summary>
    /// <param name="ticks">So long after the line has decided on it: still loading, just up, and up for a fifth of a second.</param>
    [Theory]
    [InlineData(0)]
    [InlineData(2)]
    [InlineData(12)]
    public void A_click_that_comes_as_a_screen_opens_by_itself_does_what_it_was_aimed_at_and_the_screen_comes_after(int ticks)
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        OfferScreenConroller.Instance.ShowOfferScreen(UpgradeType.Axe);
        TickUntil(() => AutomaticScreens.Opened is not null);
        Tick(ticks);

        Click(GameSession.Instance._inventoryButton);
        var bag = TickUntilFound<BackpackResourcesScreen>();
        Assert.Null(UIScreenLayout.FindScreen<OfferScreen>());
        Assert.True(OfferScreenConroller.Instance.HasActiveOfferScreen());

        // Nothing comes over what his click opened; once it has gone and he has stood a moment, the offer does.
        TickSeconds(5f);
        Assert.Null(UIScreenLayout.FindScreen<OfferScreen>());
        bag.Close();
        var offer = TickUntilFound<OfferScreen>();
        TickUntil(() => offer.TakesInput);
        Assert.Single(UIScreenLayout.Screens);
        offer.Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0 && AutomaticScreens.Opened is null);
        Assert.False(OfferScreenConroller.Instance.HasActiveOfferScreen());
        Assert.True(PlayerActiveBoostController.Instance.HasActive(), "declined, it leaves its offer window");
    }

    /// <summary>
    /// Sent back as it came up, a screen comes again once the player stands, though one of its kind with other content was
    /// opened meanwhile; the same one, opened by hand, has had its answer, as the pass had when the click that sent it back
    /// was on its own button.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_sent_back_as_it_came_up_comes_again_unless_the_same_one_was_opened_meanwhile(bool same)
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        var asked = new object();
        AutomaticScreens.Enqueue("gift", () =>
        {
            RaidExitWarningScreen.Show(asked, _ => { });
            return true;
        });
        TickUntil(() => UIScreenLayout.FindScreen<RaidExitWarningScreen>() is not null);
        Input.SendClick(Screen.Size / 2f);
        TickUntil(() => AutomaticScreens.Withdrawals == 1 && UIScreenLayout.Screens.Count == 0);

        RaidExitWarningScreen.Show(same ? asked : new object());
        var byHand = TickUntilFound<RaidExitWarningScreen>();
        TickUntil(() => byHand.TakesInput);
        byHand.Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);
        TickSeconds(AutomaticScreens.CalmSeconds + 3f);
        Assert.Equal(!same, UIScreenLayout.FindScreen<RaidExitWarningScreen>() is not null);
    }

    /// <summary>A mouse on its way to a button is a hand at work: nothing opens under it until it rests.</summary>
    [Fact]
    public void Nothing_opens_by_itself_while_the_mouse_moves()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        AutomaticScreens.Enqueue("gift", Open);
        // Longer than anything in line waits for a calm, also for a task just given.
        for (var tick = 0; tick < (AutomaticScreens.NewTaskPatience + 2f) * Time.TicksPerSecond; tick++)
        {
            Input.SendPointerMove(Screen.Size * new Vector2(0.3f + 0.4f * (tick % 60) / 60f, 0.5f));
            Tick();
        }

        Assert.True(AutomaticScreens.IsWaiting("gift"));
        TickSeconds(0.8f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    /// <summary>The factory's bundle, come up by itself, went at the arrow key of a player who had looked at it.</summary>
    [Fact]
    public void An_arrow_key_over_an_offer_that_stands_leaves_it_to_the_player_and_walks_nobody()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        GameSession.Instance.ShowBundleOffer(IAPStoreBundleType.FactoryPack);
        TickUntil(() => StoreBundleScreen.Current is { TakesInput: true });
        TickSeconds(1f);
        var (screen, start) = (StoreBundleScreen.Current!, Place);

        Input.SendKey(Key.LeftArrow, true);
        TickSeconds(1.5f);
        Input.SendKey(Key.LeftArrow, false);
        TickSeconds(0.5f);
        Assert.Equal((screen, false), (StoreBundleScreen.Current, screen.IsClosing));
        Assert.InRange(Vector3.Distance(Place, start), 0f, 0.05f);

        Click(screen._popup.CloseButton!);
        TickUntil(() => StoreBundleScreen.Current is null);
        TickSeconds(1f);
        Assert.InRange(Vector3.Distance(Place, start), 0f, 0.05f);
    }

    [Fact]
    public void The_last_ticket_spent_on_a_revive_brings_the_tickets_store_neither_over_the_revive_nor_into_the_fight()
    {
        EnterYard();
        GameSession.Instance.IsRunning = true;
        Save.SetTickets(1, null);
        Hero.Health.TakeDamage(null, CharacterHealth.KillValue);
        TickUntil(() => UIScreenLayout.FindScreen<RevivePlayerScreen>() is not null);
        TickSeconds(1f);
        Click(UIScreenLayout.FindScreen<RevivePlayerScreen>()!._ticketRewardedVideoButtonModule);
        Assert.Equal(0, Save.GetTickets());

        var (together, stood) = (false, 0f);
        for (var waited = 0f; StoreTicketsScreen.Current is null; waited += Time.Step)
        {
            Assert.True(waited < 30f, "the tickets store never came");
            together |= UIScreenLayout.FindScreen<RevivePlayerScreen>() is not null && UIScreenLayout.Screens.Count > 1;
            stood = UIScreenLayout.Screens.Count == 0 ? stood + Time.Step : 0f;
            Tick();
        }

        Assert.False(together, "the tickets store came over the revive");
        Assert.InRange(stood, AutomaticScreens.CalmAfterWorkSeconds - 0.5f, float.MaxValue);
    }

    private static bool Open()
    {
        RaidExitWarningScreen.Show(callback: _ => { });
        return true;
    }

    private static float SecondsUntil(Func<bool> condition) => TickUntil(condition) * Time.Step;

    private static T TickUntilFound<T>() where T : Component
    {
        TickUntil(() => Scenes.Find<T>() is { SceneObject.IsActive: true });
        return Scenes.Find<T>()!;
    }
}
