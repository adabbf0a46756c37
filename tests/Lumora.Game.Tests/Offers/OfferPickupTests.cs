/*
 * Checks the offers that the hero picks up in the world, namely golden tools, coin chests and
 * resource signs, along with their screens, countdowns and the pauses between drops. The
 * constructor shortens the offer settings to a few seconds and enters a yard with one placed
 * chest; tests that need another layout enter their own level. Collect puts a pickup at the hero's
 * place, forces its collection and waits for the screen, while MayDrop asks whether a new tool
 * would be allowed. Waits for screens and boosts go through TickUntil, and fixed ticks are set
 * just beyond the tuned times. The last step of the drop tests is shared in
 * ExpectDropKeepsAMinuteFromTheScreen, since the gap between automatic screens outlasts the tuned
 * cooldown.
 */
namespace Lumora.Game.Tests;

public sealed class OfferPickupTests : WorksTest
{
    private const string Things = """{ "kind": "chest", "at": [5, 5] }""";

    public OfferPickupTests()
    {
        // The 2.1 s waits below are measured against the cooldown of 2 set here, so a change to
        // these numbers has to be carried into those waits.
        Tune("""{ "_offerSettings": { "_offerTime": 2, "_boostTime": 3, "_boostCooldownTime": 2 } }""");
        EnterYard(things: Things);
        // A golden tool's offer waits, as every screen that opens by itself does, until play runs and the hero is free.
        GameSession.Instance.IsRunning = true;
    }

    private static PlayerBoostController Boosts => PlayerBoostController.Instance;

    /// <summary>
    /// Asks for a tool with force set, and even so the answer is no while a pickup exists, a
    /// cooldown runs or an automatic screen has just closed.
    /// </summary>
    private static bool MayDrop => OfferResource.CanCreate(Collector, OfferResourceType.Tool, force: true);

    [Fact]
    public void A_golden_tool_outlasts_its_level_and_none_drops_until_its_cooldown_is_over()
    {
        Save.ChangeTickets(1, null);
        Assert.True(MayDrop);
        var screen = Collect<OfferScreen>(OfferResourceType.Tool);
        Assert.False(MayDrop);

        Click(screen._ticketRewardedVideoButtonModule.TicketButton);
        TickUntil(Boosts.HasActive);
        // Enters the level anew while the boost runs: the icon, the damage and the spent ticket
        // must all carry over.
        EnterYard(things: Things);
        Assert.NotNull(Scenes.Find<TimerIcon>());
        // An active golden axe shows as the greatest possible damage. The ticket count is back at
        // 0, so the tap was paid with the ticket given above.
        Assert.Equal((float.MaxValue, 0), (Collector.GetDamage(UpgradeType.Axe), Save.GetTickets()));

        TickUntil(() => !Boosts.HasActive());
        Assert.False(MayDrop);
        // The tuned cooldown is 2 s and starts when the boost ends, so 2.1 s goes just beyond it.
        TickSeconds(2.1f);
        ExpectDropKeepsAMinuteFromTheScreen();
    }

    [Fact]
    public void The_offered_tool_turns_with_the_side_of_its_head_to_the_eye_so_that_it_never_shows_a_bare_handle()
    {
        var screen = Collect<OfferScreen>(OfferResourceType.Tool);
        var view = screen._rotator.GetAllInChildren<UI3DGiftView>().Single(view => view.SceneObject.IsActive);
        var tool = view.HolderTransform.GetInChildren<MeshRenderer>()!;
        var size = tool.Mesh!.Bounds.Size;
        // The check below takes the mesh's X axis for its thin side. This makes sure that it is,
        // with X less than a third of Z, so that another model cannot pass for the wrong reason.
        Assert.True(size.X < size.Z / 3f, $"The tool's head does not lie across its side: {size}.");

        // Its thin side stays square to the eye through a whole turn.
        for (var second = 0; second < 8; second++, TickSeconds(1f))
        {
            // The absolute value accepts either face of the tool. A limit of 0.97 allows about 14
            // degrees between the thin axis and the camera's line of sight.
            var across = MathF.Abs(Vector3.Dot(tool.Transform.TransformDirection(Vector3.Right), view._camera.Transform.Forward));
            Assert.True(across > 0.97f, $"At {second} s the head turns {MathF.Acos(across) * 180f / MathF.PI:0}° from the eye.");
        }

        screen.Close();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tool_that_is_declined_or_missed_pauses_the_drops(bool isCollected)
    {
        if (isCollected)
        {
            // The HUD's pointing hand, such as the one at a task card's reward, would lie over the offer's title.
            var pointers = TutorialController.Current!;
            Assert.True(pointers.Visible);
            var screen = Collect<OfferScreen>(OfferResourceType.Tool);
            Assert.False(pointers.Visible);
            screen.Close();
            // The pointers are hidden only while the offer's screen is up and must come back by
            // themselves after it closes.
            TickUntil(() => pointers.Visible);
        }
        else
            OfferResource.Create(OfferResourceType.Tool, UpgradeType.Axe, new Vector3(-6f, 0f, 0f), "test");

        TickUntil(PlayerActiveBoostController.Instance.HasActive);

        // Declining and missing end alike: PlayerActiveBoostController is active while
        // PlayerBoostController is not, so no golden tool was granted although the drops pause.
        Assert.Equal((false, false), (MayDrop, Boosts.HasActive()));
        TickSeconds(2.1f);
        ExpectDropKeepsAMinuteFromTheScreen();
    }

    [Fact]
    public void A_tool_that_is_picked_up_as_its_time_runs_out_is_still_offered()
    {
        var tool = OfferResource.Create(OfferResourceType.Tool, UpgradeType.Axe, new Vector3(-6f, 0f, 0f), "test");
        // Goes 0.2 s past the tool's lifetime before collecting it, so the pickup falls after the
        // time has run out and must still open the offer.
        TickSeconds(tool._lifetime + 0.2f);

        Collector.ForceCollectResource(tool, ignoreRules: true);

        TickUntil(() => UIScreenLayout.FindScreen<OfferScreen>() is not null);
    }

    [Theory]
    [InlineData(true, 150)]
    [InlineData(false, 50)]
    public void Every_third_coin_chest_offers_three_times_as_much(bool takes, int coins)
    {
        // Two chests already count as collected, which makes the next one the third.
        Save.ChestCollectStep = 2;
        Save.ChangeTickets(1, null);
        var money = Save.GetMoney();
        var screen = Collect<ChestOfferScreen>(OfferResourceType.Chest);

        if (takes)
            Click(screen._ticketRewardedVideoButtonModule.TicketButton);
        else
            Session.ForceHideChestOfferScreen();
        TickUntil(() => OfferResource.HasNoInstances);

        // Coins may be in the purse or still on the ground, depending on how far the hero has
        // gathered them. Adding both makes the total independent of that: 50 when declined, 150
        // when taken.
        var lying = Scenes.FindAll<Resource>().Where(pile => !pile.WasCollected).Sum(pile => pile.Amount);
        Assert.Equal(coins, Save.GetMoney() - money + lying);
    }

    [Fact]
    public void A_coin_chest_opened_on_the_way_past_stays_shut_and_offers_more_only_once_he_stops()
    {
        Save.ChestCollectStep = 2;
        var money = Save.GetMoney();
        // The hero keeps moving while the chest is collected. For 3 s no screen may open and no
        // coin may be paid, and both wait until he lets go.
        Lean(Vector2.UnitX);
        Collector.ForceCollectResource(OfferResource.Create(OfferResourceType.Chest, UpgradeType.Axe, Place, "test"), ignoreRules: true);
        TickSeconds(3f);
        Assert.Equal((null, money), (UIScreenLayout.FindScreen<ChestOfferScreen>(), Save.GetMoney()));

        LetGo();
        TickUntil(() => UIScreenLayout.FindScreen<ChestOfferScreen>() is not null);
        // Closes the offer and waits for the chest to be gone, so that the test does not end with
        // a pickup half opened.
        Session.ForceHideChestOfferScreen();
        TickUntil(() => OfferResource.HasNoInstances);
    }

    [Theory]
    [InlineData(OfferResourceType.Gold)]
    [InlineData(OfferResourceType.HomeProductChest)]
    internal void A_pickup_without_a_screen_makes_way_for_the_next(OfferResourceType type)
    {
        var pickup = OfferResource.Create(type, UpgradeType.None, Place, "test");
        // The pickup itself blocks the next drop while it lies there. Once it is collected, the
        // block has to lift without any screen being closed.
        Assert.False(MayDrop);

        Collector.ForceCollectResource(pickup, ignoreRules: true);

        TickUntil(() => MayDrop);
        Assert.True(pickup.WasCollected);
    }

    [Fact]
    public void A_countdown_ends_once_and_not_when_it_is_stopped()
    {
        Content.Ui.Text(out var text);
        var (timer, ends) = (Spawn(new TimerController { _timerText = text }), 0);
        timer.Ended += () => ends++;
        timer.StartTimer(Clock.UtcNow.AddSeconds(1.5));
        // Starting again replaces the running countdown. If the first went on beside it, Ended
        // would be raised twice in the 4 s below.
        timer.StartTimer(Clock.UtcNow.AddSeconds(2.5));
        // Whole seconds are cut and not rounded, so 2.5 s reads as 2. No tick has passed, so
        // StartTimer itself writes the text.
        Assert.Equal("00:00:02", timer._timerText.Text);
        TickSeconds(4f);
        Assert.Equal((1, "00:00:00"), (ends, timer._timerText.Text));

        timer.StartTimer(Clock.UtcNow.AddSeconds(1));
        // Stopping must not raise Ended, neither at once nor when the second would have run out,
        // so the count stays at 1.
        timer.StopTimer();
        TickSeconds(2f);
        Assert.Equal(1, ends);
    }

    [Fact]
    public void The_chest_timer_drops_one_chest_at_a_time_and_none_for_a_swimmer()
    {
        Tune("""
            { "_offerSettings": { "_chestCooldownTime": 2, "_offersAfterMission": "",
              "_offerDropChances": [{ "_offerType": "Chest", "_chance": 100 }] } }
            """);
        // Enters the yard without the placed chest, which would otherwise count as an instance in
        // both checks.
        EnterYard();
        Hero.FisherState = true;
        // The cooldown of 2 s has passed by now, so only the swimming holds the chest back.
        TickSeconds(2.5f);
        Assert.True(OfferResource.HasNoInstances);

        Hero.FisherState = false;
        // Four seconds cover two cooldowns, yet one chest may exist: the one lying there keeps the
        // next from dropping.
        TickSeconds(4f);
        Assert.Equal(OfferResourceType.Chest, Assert.Single(OfferResourceFactory.Instance.ActiveProducts).Type);
    }

    [Fact]
    public void A_placed_chest_opens_once()
    {
        var opened = 0;
        for (var visit = 0; visit < 2; visit++)
        {
            // Entering the yard makes a new chest, so the handler is attached on each visit. The
            // counter is shared, and a total of 1 means that the second visit's chest did not open
            // again.
            The<ResourceChestResourceAction>().Opened += () => opened++;
            StepOn(The<OfferResource>());
            TickSeconds(3f);
            EnterYard(things: Things);
        }

        Assert.Equal(1, opened);
    }

    [Fact]
    public void A_resource_offer_gives_the_amount_that_its_button_showed_though_the_next_offers_another()
    {
        // The yard of this class's other tests holds a chest; this one has a level of its own.
        Enter("OfferYard", "\"is\": \"Plain\", \"fixedSpawn\": true", """{ "kind": "resource-offer", "resource": "Wood", "at": [5, -4] }""");
        Save.ChangeResourceOfferBlocker(ResourceType.Wood, 10);
        Save.ChangeTickets(1, null);
        var point = The<ResourceOfferHandler>();
        StepOn(point);
        TickUntil(() => point.Button is not null);
        TickSeconds(1f);
        // The amount is read before the tap, because taking the offer moves the resource on to its
        // next level and so to another amount.
        var shown = point.Button!.OfferAmount;
        var wood = Carried(ResourceType.Wood);

        Click(point.Button._ticketRewardedVideoButtonModule!.TicketButton);
        Assert.Equal(0, Save.GetTickets());
        TickSeconds(1f);
        StepOn(point.SpawnPoint);
        TickUntil(() => Carried(ResourceType.Wood) >= wood + shown);
        // The wait above ends as soon as enough wood has come. These extra seconds would reveal
        // any surplus before the exact comparison.
        TickSeconds(3f);

        Assert.Equal(wood + shown, Carried(ResourceType.Wood));
        var next = Settings.GetResourceOfferConfig(ResourceType.Wood)!.GetResourceOfferAmount(Save.ResourceOffer.GetLevelIndex(ResourceType.Wood));
        // Makes sure that the two amounts differ. Were they equal, the test could not tell the
        // shown amount from the next one.
        Assert.NotEqual(shown, next);
    }

    /// <summary>
    /// The offer's button waits for the hero's tap as a station's does: a golden tool's offer that he has earned meanwhile
    /// waits for him to leave the sign, where it came up over the button just as he tapped it and took his tap.
    /// </summary>
    [Fact]
    public void A_screen_that_opens_by_itself_waits_while_a_resource_offer_s_button_stands_by_the_hero()
    {
        Enter("OfferYard", "\"is\": \"Plain\", \"fixedSpawn\": true", """{ "kind": "resource-offer", "resource": "Wood", "at": [5, -4] }""");
        GameSession.Instance.IsRunning = true;
        Save.ChangeResourceOfferBlocker(ResourceType.Wood, 10);
        Save.ChangeTickets(1, null);
        var point = The<ResourceOfferHandler>();
        StepOn(point);
        TickUntil(() => point.Button is { IsOffered: true });
        OfferScreenConroller.Instance.ShowOfferScreen(UpgradeType.Pickaxe);
        // Waits 2 s beyond the calm that follows work, so that only the button by the hero can
        // still hold the screen back.
        TickSeconds(AutomaticScreens.CalmAfterWorkSeconds + 2f);
        Assert.Null(AutomaticScreens.Opened);

        Click(point.Button!._ticketRewardedVideoButtonModule!.TicketButton);
        Assert.Equal(0, Save.GetTickets());
        // Taking the offer is not enough here: the hero also leaves the sign before the waiting
        // screen is expected.
        StepOff();
        TickUntil(() => AutomaticScreens.Opened is not null);
    }

    /// <summary>
    /// The hero takes the offer standing at the sign: the batch pours round him, and he takes what his bag has room for. The
    /// button has said so before he paid.
    /// </summary>
    [Theory]
    [InlineData(100, 15)]
    [InlineData(5, 5)]
    public void A_resource_offer_goes_whole_into_the_bag_of_the_hero_who_took_it_and_what_does_not_fit_lies_at_the_sign(
        int room, int carried)
    {
        Enter("OfferYard", "\"is\": \"Plain\", \"fixedSpawn\": true", """{ "kind": "resource-offer", "resource": "Wood", "at": [5, -4] }""");
        Save.ChangeResourceOfferBlocker(ResourceType.Wood, 10);
        Save.ChangeTickets(1, null);
        // The limit is set relative to what the bag already holds, so that exactly the given room
        // is left whatever the save starts with.
        Save.SetResourcesLimit(ResourceStorage.PlayerStorageName, Save.GetResourcesTotal(ResourceStorage.PlayerStorageName) + room);
        var point = The<ResourceOfferHandler>();
        StepOn(point);
        TickUntil(() => point.Button is not null);
        TickSeconds(1f);
        Assert.Equal(15, point.Button!.OfferAmount);
        Assert.Equal(room < 15, point.Button._bagRoomNote!.IsShown);
        var wood = Carried(ResourceType.Wood);

        Click(point.Button._ticketRewardedVideoButtonModule!.TicketButton);
        TickSeconds(5f);

        var lying = Scenes.FindAll<Resource>().Where(pickup => !pickup.WasCollected && pickup.SceneObject.IsActive).ToList();
        // The batch of 15 is split without loss: with room for 5 he carries 5 and 10 lie on the
        // ground, with room for 100 he carries them all.
        Assert.Equal((carried, 15 - carried), (Carried(ResourceType.Wood) - wood, lying.Sum(pickup => pickup.Amount)));
        Assert.All(lying, pickup => Assert.InRange(Vector3.Distance(pickup.Transform.Position, point.SpawnPoint.Position), 0f, 4f));
        // The tip about a full bag may already have been shown or may still be waiting its turn,
        // and either counts. With room enough, neither may be true.
        Assert.Equal(room < 15, FullBag.SinceTip < 10f || FullBag.IsTipDue);
    }

    [Theory]
    [InlineData("1.05:00:00", "1d", "1d", 3600f)]
    [InlineData("02:10:00", "2h", "02:10:00", 60f)]
    [InlineData("00:00:30", "00:30", "00:00:30", 1f)]
    [InlineData("-00:00:30", "00:00", "00:00", 1f)]
    public void Countdowns_are_written_in_their_largest_unit(string span, string brief, string full, float period)
    {
        var left = TimeSpan.Parse(span, System.Globalization.CultureInfo.InvariantCulture);

        // The elements of a tuple are evaluated from left to right, so wait is set by the call
        // before it is read. Smaller units are cut: 1 day 5 hours gives "1d" with a period of
        // 3600, and a negative span reads as zero.
        Assert.Equal((brief, period), (OfferTimeFormatter.ToTimerShortFormat(left, out var wait), wait));
        Assert.Equal(full, OfferTimeFormatter.ToTimerLongFormat(left, out _));
    }

    /// <summary>
    /// Past the cooldown, even a tool that a task makes sure of drops only a minute after the last screen that opened by
    /// itself, here the offer, has closed: its own offer would come on top of that screen.
    /// </summary>
    private static void ExpectDropKeepsAMinuteFromTheScreen()
    {
        var left = AutomaticScreens.LeastBetweenScreensSeconds - AutomaticScreens.SinceLastClosed;
        // With 50 s left, 49 s are ticked and the drop is still refused, then 1.1 s more passes
        // the limit. With a second or less left the refusal is not probed.
        if (left > 1f)
        {
            TickSeconds(left - 1f);
            Assert.False(MayDrop);
            TickSeconds(1.1f);
        }

        Assert.True(MayDrop);
    }

    private static TScreen Collect<TScreen>(OfferResourceType type) where TScreen : Component
    {
        // Ignoring the rules makes the collection certain, so a screen that fails to open shows up
        // in the wait below and not as a pickup left lying.
        Collector.ForceCollectResource(OfferResource.Create(type, UpgradeType.Axe, Place, "test"), ignoreRules: true);
        TickUntil(() => UIScreenLayout.FindScreen<TScreen>() is not null);
        TickSeconds(0.5f);
        return UIScreenLayout.FindScreen<TScreen>()!;
    }
}
