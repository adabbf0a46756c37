namespace Lumora.Game.Tests;

public sealed class TipBubbleTests : HeroTest
{
    public TipBubbleTests() => EnterYard();

    private static IReadOnlyList<MessageInfo> Bubbles => MessageInfoFactory.Instance.ActiveProducts;

    [Theory]
    [InlineData(UpgradeType.Axe, 1, "<b></b>")]
    [InlineData(UpgradeType.Axe, 3, "<b>Lv. 3</b>")]
    [InlineData(UpgradeType.SawmillCapacity, 3, null)]
    internal void RequirementHintNamesALevelAboveTheFirstAndNeedsAnIcon(UpgradeType type, int level, string? text)
    {
        var handler = Hero.ResourceCollector.MessageInfoHandlerResource!;
        handler.ShowMessage(type, level);
        handler.ShowMessage(type, level);
        Assert.Equal(text, Bubbles.SingleOrDefault()?._text.Text);

        Time.Scale = 0f;
        handler.HideMessage();
        TickSeconds(0.2f);
        Assert.Empty(Bubbles);
    }

    [Fact]
    public void ABubbleGoesWithThePointSwitchedOffUnderTheHero()
    {
        var point = Spawn(new MessageInfoHandler(), Vector3.UnitX * 3f);
        point.ShowMessage(MessageInfoType.Base, new MessageInfoData { DescriptionKey = "museum_key" });
        Assert.Single(Bubbles);
        point.SceneObject.SetActive(false);
        TickSeconds(0.5f);
        Assert.Empty(Bubbles);
    }

    /// <summary>Also an arrow that hangs high over what it shows, as over a flag on its pole, whose foot the tip must not hide.</summary>
    [Theory]
    [InlineData(4f, 0f)]
    [InlineData(3f, 5f)]
    public void ATipOverTheHeroHangsUnderHimWhereItWouldHideTheArrowAhead(float ahead, float height)
    {
        TickSeconds(1f);
        var ground = Hero.Transform.Position + Vector3.Forward * ahead;
        var arrow = HintArrow.Create(ground + Vector3.Up * height);
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        var (body, camera) = ((UiRect)tip.Transform.Children[0], GameplayCamera.Instance.Camera);
        var feet = camera.WorldToScreenPoint(Hero.Transform.Position).XY;
        var head = camera.WorldToScreenPoint(arrow.Transform.Position + Vector3.Up * HintArrow.HeadHeight).XY;
        Assert.True(HudArea.Reach(body).Max.Y < feet.Y, "under the hero's feet");
        Assert.False(HudArea.Reach(body).Contains(head), "clear of the arrow");
        Assert.False(HudArea.Reach(body).Contains(camera.WorldToScreenPoint(ground).XY), "clear of what it shows");

        arrow.Destroy();
        TickSeconds(0.2f);
        Assert.True(HudArea.Reach(body).Y > camera.WorldToScreenPoint(Hero.MessageAnchor.Position).XY.Y - 1f, "back over his head");
    }

    [Fact]
    public void ATipOverTheHeroLeavesTheAmountRisingOverHimInSightAllTheWayUp()
    {
        TickSeconds(1f);
        var amount = CollectResourceCounter.CreateInRow(Hero.ResourceCollector, ResourceType.Wood, 1, [], random: false);
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        var (body, letters, camera) = ((UiRect)tip.Transform.Children[0], (UiRect)amount._text.Transform, GameplayCamera.Instance.Camera);
        TickSeconds(BubbleMotion.ShowTime);
        for (var frames = 0; amount.IsRising; frames++)
        {
            Assert.False(HudArea.Reach(body).Contains(letters.ScreenRect.Center), $"the amount in sight after {frames} frames");
            Tick();
        }

        TickSeconds(0.5f);
        Assert.True(HudArea.Reach(body).Y > camera.WorldToScreenPoint(Hero.MessageAnchor.Position).Y - 1f, "back over his head");
    }

    /// <summary>
    /// Beside a long column of counters, as on an island of a voyage, a first find's tip over his head reached under them: it
    /// slides along clear of them, still over his head and its tail on him, where it used to drop under his feet.
    /// </summary>
    [Fact]
    public void ATipOverTheHeroSlidesAlongClearOfTheHudBesideHisHead()
    {
        TickSeconds(1f);
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        var (body, camera) = ((UiRect)tip.Transform.Children[0], GameplayCamera.Instance.Camera);
        var alone = HudArea.Reach(body);
        var root = UiRect.Create("Counters");
        root.Add(new Canvas());
        var column = UiRect.Create("Column", root).Pin(Alignment.LowerLeft, new Vector2(alone.Max.X - alone.Width / 5f, 0f),
            new Vector2(Screen.Size.X, Screen.Size.Y));
        root.Add(new HudArea { _parts = [column] });
        TickSeconds(0.5f);

        var (reach, head) = (HudArea.Reach(body), camera.WorldToScreenPoint(Hero.MessageAnchor.Position).XY);
        Assert.False(HudArea.Covers(reach), $"The tip at {reach} lies under the column.");
        Assert.True(reach.Y > head.Y - 1f, $"The tip at {reach} is not over his head at {head}.");
        var tail = ((UiRect)body.Find("Tail")!).ScreenRect.Center;
        Assert.True(MathF.Abs(tail.X - head.X) < 2f, $"Its tail at {tail} is not over his head at {head}.");
    }

    [Fact]
    public void ATipOverTheHeroKeepsOffTheButtonOfTheBuildingHeStandsAt()
    {
        TickSeconds(1f);
        var station = Spawn(new EntityId(), Hero.MessageAnchor.Position + Vector3.Up * 1.5f);
        var button = UpgradeControlButton.Create(station.Transform);
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        var body = (UiRect)tip.Transform.Children[0];
        Assert.False(FloatingButton.Covers(HudArea.Reach(body)), "clear of the button");
        Assert.True(HudArea.Reach(body).Max.Y < GameplayCamera.Instance.Camera.WorldToScreenPoint(Hero.Transform.Position).Y,
            "under the hero's feet");

        button.HideAndDestroy();
        TickSeconds(0.5f);
        Assert.True(HudArea.Reach(body).Y > GameplayCamera.Instance.Camera.WorldToScreenPoint(Hero.MessageAnchor.Position).Y - 1f,
            "back over his head");
    }

    /// <summary>
    /// With the HUD over every place above him and a building's button under his feet, a tip over the hero with a button of
    /// its own lies over the building's button rather than under the HUD, where it faded away with its "Show me".
    /// </summary>
    [Fact]
    public void ATipToTapOverTheHeroThatFindsNoFreePlaceStaysInSight()
    {
        TickSeconds(1f);
        var camera = GameplayCamera.Instance.Camera;
        var feet = camera.WorldToScreenPoint(Hero.Transform.Position).XY;
        var root = UiRect.Create("Header");
        root.Add(new Canvas());
        var band = UiRect.Create("Band", root).Pin(Alignment.LowerLeft, new Vector2(0f, feet.Y + 1f), Screen.Size);
        root.Add(new HudArea { _parts = [band] });
        var station = Spawn(new EntityId(), Hero.Transform.Position + Vector3.Back * 2.5f);
        UpgradeControlButton.Create(station.Transform);
        var tip = MessageInfo.Create(MessageInfoType.BaseButton, null, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        var body = (UiRect)tip.Transform.Children[0];
        Assert.True(HudArea.Visibility(body) > 0.5f, $"The tip at {HudArea.Reach(body)} is out of sight under the HUD.");
    }

    /// <summary>
    /// On a works' pad the tip comes up and the building's button a moment after it: the tip takes the side that keeps off the
    /// button at once, and keeps it, where it used to grow over the button and then jump under the hero as he aimed at it.
    /// </summary>
    [Fact]
    public void ATipOverTheHeroTakesItsSideAtOnceWhereTheBuildingsButtonIsAboutToComeUp()
    {
        TickSeconds(1f);
        var station = Spawn(new EntityId(), Hero.MessageAnchor.Position + Vector3.Up * 1.5f);
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        Tick();
        UpgradeControlButton.Create(station.Transform);
        var body = (UiRect)tip.Transform.Children[0];
        var feet = GameplayCamera.Instance.Camera.WorldToScreenPoint(Hero.Transform.Position).Y;
        for (var frames = 0; frames < Time.TicksPerSecond; frames++)
        {
            Tick();
            Assert.True(tip.Transform.LocalScale.X < 0.01f || HudArea.Reach(body).Max.Y < feet, $"under his feet at frame {frames}");
        }
    }

    /// <summary>
    /// On the sawmill's pad with no wood, the tip that tells where wood grows lay over the sawmill and over the counts of its
    /// pads that the player was aiming for: it keeps off the pad he stands on, its pile and count behind him, and the next pad
    /// along, and drops below the ring under his feet. Once he has stepped off the yard, it is over his head again.
    /// </summary>
    [Fact]
    public void ATipOverTheHeroKeepsOffThePadsOfTheYardHeStandsIn()
    {
        TickSeconds(1f);
        var (start, camera) = (Hero.Transform.Position, GameplayCamera.Instance.Camera);
        // A ring from a step in front of him to a step behind, and a pile with its count behind it, as tall as the hero.
        var yard = new Bounds(new Vector3(0f, 1.1f, 0.6f), new Vector3(2f, 2.2f, 2.6f));
        List<FramedStation> pads = [Spawn(new FramedStation { _box = yard }, start), Spawn(new FramedStation { _box = yard }, start + Vector3.Right * 2.2f)];
        var tip = MessageInfo.Create(MessageInfoType.BaseButton, null, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        var body = (UiRect)tip.Transform.Children[0];
        foreach (var pad in pads)
        {
            // Its outline may touch the pad's edge.
            var shown = KeptInView.OnScreen(camera, pad.WorldBox)!.Value.Grow(-2f);
            Assert.False(HudArea.Reach(body).Overlaps(shown), $"The tip at {HudArea.Reach(body)} lies over the pad at {shown}.");
        }

        Assert.True(HudArea.Visibility(body) > 0.5f, "in sight");
        pads.ForEach(pad => pad.SceneObject.Destroy());
        TickSeconds(0.5f);
        Assert.True(HudArea.Reach(body).Y > camera.WorldToScreenPoint(Hero.MessageAnchor.Position).Y - 1f, "back over his head");
    }

    /// <summary>
    /// A tap aimed at a tip's button lands: while the pointer rests over it, the tip stays where it was aimed at as its place
    /// moves across the screen, as it does while the view leans after the hero, and it follows its place again once the
    /// pointer has left it.
    /// </summary>
    [Fact]
    public void ATipsButtonHoldsStillUnderThePointerAndFollowsItsPlaceAgainOnceLeft()
    {
        TickSeconds(1f);
        var place = Spawn(new EntityId(), Hero.Transform.Position + Vector3.Right * 2f);
        var tip = MessageInfo.Create(MessageInfoType.BaseButton, place.Transform, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        var button = tip._button!.UiRect;
        var aimed = button.ScreenRect.Center;
        Input.SendPointerMove(aimed);
        Tick();
        place.Transform.Position += Vector3.Right;
        TickSeconds(0.5f);
        Assert.True(Vector2.Distance(aimed, button.ScreenRect.Center) < 0.5f, $"under the pointer at {aimed}, not {button.ScreenRect.Center}");

        Input.SendPointerMove(Vector2.One);
        TickSeconds(0.2f);
        Assert.True(button.ScreenRect.Center.X > aimed.X + 10f, $"after its place again, but it is at {button.ScreenRect.Center}");
    }

    /// <summary>
    /// A first find told while the hero stands at a rock with no pickaxe, either one first: the later tip keeps off the
    /// earlier one, in every frame, and takes its place over his head once that has gone. Where no place by him is free of it,
    /// as with a speech bubble over each side of him, it waits unseen.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void TipsOverTheHeroNeverLieOverOneAnother(bool toolFirst, bool hemmedIn)
    {
        TickSeconds(1f);
        var tool = Hero.ResourceCollector.MessageInfoHandlerResource!;
        var find = new MessageInfoData { NameKey = "ironore_name_key", DescriptionKey = "ironore_first_time_found_key" };
        if (toolFirst)
            tool.ShowMessage(UpgradeType.Pickaxe, 0);
        var card = MessageInfo.Create(MessageInfoType.Base, null, find);
        if (!toolFirst)
            tool.ShowMessage(UpgradeType.Pickaxe, 0);
        var icon = Bubbles.Single(bubble => bubble != card);
        var (later, earlier) = toolFirst ? (card, icon) : (icon, card);
        var speech = hemmedIn
            ? new[] { Vector3.Up * 2.5f, Vector3.Back * 2f }.Select(side =>
                Message.Create(Spawn(new EntityId(), Hero.Transform.Position + side).Transform, "museum_key")).ToList()
            : [];

        var (first, second) = ((UiRect)earlier.Transform.Children[0], (UiRect)later.Transform.Children[0]);
        for (var frames = 0; frames < 60; frames++)
        {
            Tick();
            Assert.False(HudArea.Visibility(second) > 0f && HudArea.Reach(first).Overlaps(HudArea.Reach(second)),
                $"{HudArea.Reach(second)} over {HudArea.Reach(first)} at frame {frames}");
        }

        Assert.Equal(!hemmedIn, HudArea.Visibility(second) > 0.9f);
        if (toolFirst)
            tool.HideMessage();
        else
            card.HideAndDestroy();
        speech.ForEach(bubble => bubble.HideAndDestroy());
        TickSeconds(0.5f);
        Assert.True(HudArea.Visibility(second) > 0.9f, "in sight once alone");
        Assert.True(HudArea.Reach(second).Y > GameplayCamera.Instance.Camera.WorldToScreenPoint(Hero.MessageAnchor.Position).Y - 1f,
            "over his head once alone");
    }

    /// <summary>In a fight his health bar shows over his head, and his tip rises above it, still over him.</summary>
    [Fact]
    public void ATipOverTheHeroKeepsOffHisHealthBar()
    {
        TickSeconds(1f);
        Hero.Health.ShowHealthBar();
        Hero.ResourceCollector.MessageInfoHandlerResource!.ShowMessage(UpgradeType.Pickaxe, 0);
        TickSeconds(0.5f);
        // Its tail, which points down at him, at most touches the top of the bar.
        var tip = HudArea.Reach((UiRect)Bubbles.Single().Transform.Children[0]);
        var bar = HudArea.Reach((UiRect)Hero.Health._healthController.HealthBar!.Transform);
        Assert.True(tip.Y > bar.Max.Y - bar.Height / 4f, $"The tip at {tip} lies over his bar at {bar}.");
    }

    /// <summary>A tip that goes by a timer and waited unseen for the one before it is still read for all of its time.</summary>
    [Fact]
    public void ATimedTipThatWaitedIsShownForItsWholeTime()
    {
        TickSeconds(1f);
        var speech = new[] { Vector3.Up * 2.5f, Vector3.Back * 2f }.Select(side =>
            Message.Create(Spawn(new EntityId(), Hero.Transform.Position + side).Transform, "museum_key")).ToList();
        var point = Spawn(new MessageInfoHandler { _autoHideEnabled = true, _autoHideTime = 1f }, Hero.Transform.Position + Vector3.Right * 30f);
        point.ShowMessage(MessageInfoType.Base, new MessageInfoData { DescriptionKey = "ironore_first_time_found_key" });
        var body = (UiRect)Bubbles.Single().Transform.Children[0];
        TickSeconds(2f);
        Assert.True(point.IsMessageShown && HudArea.Visibility(body) == 0f, "waiting unseen");

        speech.ForEach(bubble => bubble.HideAndDestroy());
        TickSeconds(0.5f);
        Assert.True(point.IsMessageShown && HudArea.Visibility(body) > 0.9f, "in sight once free");
        TickSeconds(1f);
        Assert.False(point.IsMessageShown, "gone once read");
    }

    [Fact]
    public void OnlyTheFirstOfAFamilyIsIntroduced()
    {
        var fossil = ResourceType.FossilStart;
        foreach (var (type, isNews) in new[]
        {
            (fossil, true), (fossil + 1, false), (ResourceType.Shell + 1, true), (ResourceType.Shell, false),
            (ResourceType.Stone, true), (ResourceType.Stone, false),
        })
        {
            Save.AddResource(Bag, type, 1, null, force: true);
            Assert.Equal(isNews ? 1 : 0, Bubbles.Count);
            TickSeconds(4f);
        }

        foreach (var (blueprint, isNews) in new[] { ("A", true), ("B", true), ("C", false) })
        {
            Save.PurchaseBlueprintProduct(blueprint);
            Assert.Equal(isNews ? 1 : 0, Bubbles.Count);
            TickSeconds(4f);
        }
    }

    /// <summary>
    /// The wood that the story's first scene hands him, where no counter shows it, is no news there: it is told at his
    /// first gain of wood after the story, once.
    /// </summary>
    [Fact]
    public void AFindInTheStoryIsToldAtTheFirstGainAfterIt()
    {
        Enter("StoryYard", "\"is\": \"Intro\", \"fixedSpawn\": true");
        TickSeconds(0.5f);
        Save.AddResource(Bag, ResourceType.Wood, 20, "intro_1");
        TickSeconds(0.5f);
        Assert.Empty(Bubbles);

        Save.RemoveResource(Bag, ResourceType.Wood, 20, "storm");
        EnterYard();
        TickSeconds(0.5f);
        Save.AddResource(Bag, ResourceType.Wood, 1, "tree");
        TickSeconds(0.2f);
        Assert.Contains("wood_first_time_found_key".Localized(), Assert.Single(Bubbles)._text.Text);

        TickSeconds(4f);
        Save.AddResource(Bag, ResourceType.Wood, 1, "tree");
        TickSeconds(0.2f);
        Assert.Empty(Bubbles);
    }

    [Fact]
    public void HandPointsAtTheFocusButtonUntilOneHasBeenPressed()
    {
        var (focus, hand) = (Spawn(new FocusCameraInfoAction(), Vector3.UnitX * 8f), Manager.TutorialController.ClickTutorial);
        focus.SetTarget(() => focus.Transform);
        Manager.RunLevel();
        var bubble = Show();
        Assert.True(hand.SceneObject.IsActive);
        Click(bubble._button!);
        Assert.True(focus.IsActive && Save.IsResourceTipTutorialWasShown);

        bubble.HideAndDestroy();
        TickUntil(() => !focus.IsActive);
        Show();
        Assert.False(hand.SceneObject.IsActive);

        MessageInfo Show()
        {
            var shown = MessageInfo.Create(MessageInfoType.BaseButton, null, new() { FocusCameraInfoAction = focus });
            TickSeconds(0.5f);
            return shown;
        }
    }

    /// <summary>
    /// Where every place round the hero lay under the HUD, as beside the counters' column on his mount, the tip faded away
    /// under it, and its hand went on tapping its hidden button over the hero's head.
    /// </summary>
    [Fact]
    public void TheHandGoesWithATipThatTheHudHides()
    {
        var (focus, hand) = (Spawn(new FocusCameraInfoAction(), Vector3.UnitX * 8f), Manager.TutorialController.ClickTutorial);
        focus.SetTarget(() => focus.Transform);
        Manager.RunLevel();
        var tip = MessageInfo.Create(MessageInfoType.BaseButton, null, new() { FocusCameraInfoAction = focus });
        TickSeconds(0.5f);
        Assert.True(hand.SceneObject.IsActive && hand._image.Enabled, "the hand on the tip's button");

        var root = UiRect.Create("Counters");
        root.Add(new Canvas());
        var everywhere = UiRect.Create("Everywhere", root).Pin(Alignment.LowerLeft, Vector2.Zero, Screen.Size);
        root.Add(new HudArea { _parts = [everywhere] });
        TickSeconds(0.5f);
        Assert.Equal(0f, HudArea.Visibility((UiRect)tip.Transform.Children[0]));
        Assert.False(hand._image.Enabled, "a hand on a tip that the HUD hides");

        root.SceneObject.Destroy();
        TickSeconds(0.5f);
        Assert.True(hand._image.Enabled, "the hand back with its tip");
    }

    /// <summary>
    /// A task's look at another place carries the world away from the tip over the hero: it goes, with the hand at its button,
    /// while the look holds the view, where it hung in the middle of the screen over what the look showed, and it comes back
    /// over him after the look.
    /// </summary>
    [Fact]
    public void ATipStepsAsideWhileALookOfTheCameraShowsAnotherPlace()
    {
        var (focus, hand) = (Spawn(new FocusCameraInfoAction(), Vector3.UnitX * 8f), Manager.TutorialController.ClickTutorial);
        var elsewhere = Spawn(new EntityId(), Hero.Transform.Position + Vector3.Forward * 25f);
        Manager.RunLevel();
        var tip = MessageInfo.Create(MessageInfoType.BaseButton, null, new() { FocusCameraInfoAction = focus });
        TickSeconds(0.5f);
        var body = (UiRect)tip.Transform.Children[0];
        Assert.True(HudArea.Visibility(body) > 0.9f && hand._image.Enabled, "up, with the hand at its button");

        GameplayCamera.Instance.FocusTarget(elsewhere.Transform, 0f, 2f);
        TickUntil(() => GameplayCamera.Instance.HoldsStick);
        TickSeconds(0.3f);
        Assert.True(HudArea.Visibility(body) < 0.05f, "away while the look shows another place");
        Assert.False(hand._image.Enabled, "its hand away with it");

        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        TickSeconds(0.5f);
        Assert.True(HudArea.Visibility(body) > 0.9f && tip._button!.Enabled && hand._image.Enabled, "back over the hero");
    }

    /// <summary>
    /// Stepping aside for a look takes over only its own pop: a hide begun as the look comes, as the ship gate's, and the timer
    /// that a card's tip keys to its bubble to hide it after a while, still send the bubble back to its pool. Both were
    /// stopped with it, and the bubble came back over the hero after the look, for good.
    /// </summary>
    [Theory]
    [InlineData("hidden")]
    [InlineData("timed")]
    public void WhatHidesATipGoesOnWhileItStepsAsideForALook(string how)
    {
        var elsewhere = Spawn(new EntityId(), Hero.Transform.Position + Vector3.Forward * 25f);
        Manager.RunLevel();
        var tip = MessageInfo.Create(MessageInfoType.Base, null, new() { DescriptionKey = "museum_key" });
        TickSeconds(0.5f);
        if (how == "hidden")
            tip.Hide(tip.Destroy);
        else
            Tween.After(1f, tip.HideAndDestroy).WithId(tip);

        GameplayCamera.Instance.FocusTarget(elsewhere.Transform, 0f, 2f);
        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        TickSeconds(0.5f);
        Assert.DoesNotContain(tip, Bubbles);
    }

    /// <summary>
    /// The hero walked from the exhibit's pad into the museum, and the hand on its tip's "Show me" went on tapping over the
    /// screen, on the grey craft button that lay over it.
    /// </summary>
    [Fact]
    public void TheHandWaitsWhileAScreenLiesOverTheTipsButton()
    {
        var (focus, hand) = (Spawn(new FocusCameraInfoAction(), Vector3.UnitX * 8f), Manager.TutorialController.ClickTutorial);
        focus.SetTarget(() => focus.Transform);
        Manager.RunLevel();
        MessageInfo.Create(MessageInfoType.BaseButton, null, new() { FocusCameraInfoAction = focus });
        TickSeconds(0.5f);
        Assert.True(hand.SceneObject.IsActive && hand._image.Enabled, "the hand on the tip's button");

        Save.MuseumTutorialWasShown = true;
        MonumentBlueprintScreen.Show(new MonumentBlueprintScreen.Parameters([]));
        TickUntil(() => MonumentBlueprintScreen.Current is { TakesInput: true });
        Assert.False(hand._image.Enabled, "a hand on a button under the museum");

        MonumentBlueprintScreen.Current!.Close();
        TickUntil(() => MonumentBlueprintScreen.Current is null);
        TickSeconds(0.2f);
        Assert.True(hand._image.Enabled, "the hand back on the tip's button");
    }

    [Fact]
    public void StorehouseTipGoesAsSoonAsThereIsRoom()
    {
        Save.SetResourcesLimit("Barn", 5);
        Save.AddResource("Barn", ResourceType.Wood, 5, null);
        Enter("Farm", """ "is": "Plain", "fixedSpawn": true, "storage": "Barn" """,
            """{ "kind": "storehouse-tip", "at": [0, 0] }""");
        TickSeconds(1f);
        Assert.Contains("storehouse_full_key".Localized(), Assert.Single(Bubbles)._text.Text);

        Save.RemoveResource("Barn", ResourceType.Wood, 1, null);
        TickSeconds(0.2f);
        Assert.Empty(Bubbles);
    }

    [Fact]
    public void ScreenTipFallsBackToItsKeyAndStaysForTheTimeLastGiven()
    {
        Content.TipsContent.ScreenTip(out var tip).SetParent(Manager.HudManager.OverlayRootTransform, keepWorldPose: false);
        tip.Initialize(Manager.HudManager.RootTransform, Vector3.Zero, new() { NameKey = "Untranslated" });
        tip.Show(2.5f);
        TickSeconds(2.6f);
        Assert.Equal(("Untranslated<b></b>", true), (tip._text.Text, tip.IsVisible));
        TickSeconds(0.4f);
        Assert.False(tip.IsVisible);
    }

    [Fact]
    public void SpeechTypesItselfOutOrCompletesAtOnce()
    {
        const string key = "vavuva_girl_2_key";
        var typed = Message.Create(Hero.Transform, key);
        Assert.InRange(TickUntil(() => !typed.AnimationInProgress) * Time.Step - key.Localized().Length * 0.012f, 0.25f, 0.36f);

        var hurried = Message.Create(Hero.Transform, key);
        Tick(3);
        hurried.CompleteAnimation();
        Tick(30);
        Assert.All([typed, hurried], bubble =>
            Assert.Equal((key.Localized(), Vector3.One), (bubble._message.Text, bubble.Transform.LocalScale)));
    }

    [Theory]
    [InlineData(0.1f)]
    [InlineData(0.5f)]
    [InlineData(0.9f)]
    public void SpeechIsReadWholeAtTheEdgeOfTheScreenAndItsTailStillPointsThere(float across)
    {
        var camera = GameplayCamera.Instance.Camera;
        var anchor = Spawn(new EntityId(), Place);
        var step = across < 0.5f ? Vector3.Left * 0.05f : Vector3.Right * 0.05f;
        while (across != 0.5f && MathF.Abs(camera.WorldToScreenPoint(anchor.Transform.Position).X / Screen.Size.X - 0.5f)
            < MathF.Abs(across - 0.5f))
            anchor.Transform.Position += step;

        var speech = Message.Create(anchor.Transform, "sellwood_hint_key");
        TickSeconds(0.5f);
        var body = (UiRect)speech.Transform.Children[0];
        var tail = (UiRect)body.Find("Tail")!;
        var point = camera.WorldToScreenPoint(anchor.Transform.Position).X;
        Assert.InRange(body.ScreenRect.X, 0f, Screen.Size.X - body.ScreenRect.Width);
        Assert.InRange(tail.ScreenRect.Center.X, point - 2f, point + 2f);
    }

    [Theory]
    [InlineData(-0.03f, true)]
    [InlineData(-0.6f, false)]
    public void AtTheBottomASpeechSlidesUpWholeUntilItsPlaceIsFarOutOfSight(float height, bool shows)
    {
        var camera = GameplayCamera.Instance.Camera;
        var anchor = Spawn(new EntityId(), Place);
        while (camera.WorldToScreenPoint(anchor.Transform.Position).Y / Screen.Size.Y > height)
            anchor.Transform.Position += Vector3.Back * 0.05f;

        var speech = Message.Create(anchor.Transform, "sellwood_hint_key");
        TickSeconds(0.5f);
        var body = ((UiRect)speech.Transform.Children[0]).ScreenRect;
        var screen = new Rect(Vector2.Zero, Screen.Size);
        Assert.Equal(shows, body.Y >= 0f && body.Max.Y <= screen.Max.Y);
        Assert.Equal(shows, body.Overlaps(screen));
    }

    [Fact]
    public void ATipOverTheMissionsArrowLeavesItsHeadInSight()
    {
        var arrow = HintArrow.Create(Place + Vector3.Up * 2f);
        var tip = MessageInfo.Create(MessageInfoType.BaseButton, null, new() { DescriptionKey = "fish_collect_tip_key" });
        TickSeconds(0.5f);
        var head = GameplayCamera.Instance.Camera.WorldToScreenPoint(arrow.Transform.Position + Vector3.Up * 2.5f).XY;
        Assert.False(((UiRect)tip.Transform.Children[0]).ScreenRect.Contains(head));
    }

    [Fact]
    public void FirstMoveDismissesSpeechOnce()
    {
        var dismissals = 0;
        Spawn(new MessageHandler { _text = "vavuva_girl_2_key" }).ShowMassage(() => dismissals++);
        Lean(Vector2.UnitX);
        LetGo();
        Lean(Vector2.UnitY);
        TickSeconds(0.3f);
        Assert.Equal((1, 0), (dismissals, MessageFactory.Instance.ActiveProducts.Count));
    }
}
