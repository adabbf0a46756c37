/*
 * Plays quests through the running game: givers and their bubbles, the quest card, deliveries, the
 * quest road, talks and the mystery map. A test describes its quests with Collect or Bring, and
 * Open puts them into the settings before it lands in the village, so the level starts with them.
 * Take then makes the giver's offer the current quest through the save, and Finish forces it
 * complete and waits out the automatic completion. Settings, Save and the current location are
 * shared by helpers and tests, so the order Offer, Land, Take matters. Bubbles are checked by
 * their rectangles on the screen, tick by tick, and taps go through the simulated pointer.
 */
namespace Lumora.Game.Tests;

public sealed class QuestTests : MissionTest
{
    private const string Ann = "Level_Ann";
    /// <summary>
    /// A bare list of level entries without outer brackets, so a test can append more by starting
    /// its own text with a comma. Ann stands at (2, 2): Near is 1 unit from her, Far about 11.3, so
    /// the nearest point is never in doubt.
    /// </summary>
    private const string Village = """
        { "kind": "villager", "id": "Level_Ann", "type": "Settler_02", "quests": true, "at": [2, 2] },
        { "kind": "quest-point", "id": "Far", "at": [-6, -6] }, { "kind": "quest-point", "id": "Near", "at": [2, 3] }
        """;

    /// <summary>
    /// Looked up again at each use, so after a second landing it gives the giver now registered
    /// under Ann's id instead of one held from before.
    /// </summary>
    private static QuestMissionTrigger Giver => QuestMissionTrigger.Instances[Ann];
    private static QuestMission? Quest => QuestMissionsManager.Instance.CurrentQuest;

    [Fact]
    public void AGiverTakesTheNearestPointAndStrollsOnceHerStoryIsOver()
    {
        Open(Collect("a"));
        // Twelve seconds give her time to walk to her point before her place is measured.
        Pass(12f);
        Assert.Equal(Ann, Save.GetQuestPointOwner("Near"));
        // The second number of a level's "at" is Z in the world: [2, 3] is (2, 0, 3).
        Assert.True(Vector3.Distance(Giver.Transform.Position, new Vector3(2f, 0f, 3f)) < 0.1f);
        Assert.Equal(QuestMissionIcon.State.AvailableQuest, Giver.Icon!.CurrentState);

        Take();
        Assert.Equal(QuestMissionIcon.State.Waiting, Giver.Icon!.CurrentState);
        // This is the sole quest in the settings, so handing it in ends her story: the icon goes
        // and the point loses its owner within the same call, before any time passes.
        Giver.CompleteCurrentQuest(Quest!.Descriptor);
        Assert.Null(Giver.Icon);
        Assert.Null(IslandMissionsSet.Instance.GetQuestNPCPoint("Near")!.Owner);
        Pass(2f);
        // The same 0.1 that proved she had arrived now proves that she has left the point.
        Assert.True(Vector3.Distance(Giver.Transform.Position, new Vector3(2f, 0f, 3f)) > 0.1f);
    }

    [Fact]
    public void AGiversBubbleNearTheTopStaysBelowTheHudsBarsUntilSheLeavesTheScreen()
    {
        Open(Collect("a"));
        Pass(12f);
        // The bubble is measured within the rectangle that holds its canvas group, so the bubble's
        // edges and the bars' limits are in the same units.
        var screen = (UiRect)Giver.Icon!._canvasGroup.UiRect.Parent!;
        // The bars are taken to reach 300 units down from the top edge.
        var (top, freeTop) = (screen.Rect.Max.Y, screen.Rect.Max.Y - 300f);
        var (held, gone, pointing) = (0, 0, 0);
        Assert.False(Giver.Icon.PointsTheWay, "the bubble over her points away");
        // One unit forward a tick takes her 60 units up the view, through the strip under the bars
        // and out past the top.
        for (var step = 0; step < 60; step++)
        {
            Giver.Transform.Position += Vector3.Forward;
            Tick();
            var bubble = Giver.Icon._button.UiRect.GetRectIn(screen);
            // Each picture is sorted by the bubble's place: its centre at or over the top edge
            // counts as gone, its upper edge within 60 units under the bars, or higher, counts as
            // held. Held pictures also count those with the arrow showing.
            if (bubble.Center.Y >= top)
                gone++;
            else if (bubble.Max.Y > freeTop - 60f)
                (held, pointing) = (held + 1, pointing + (Giver.Icon.PointsTheWay ? 1 : 0));
            // There are two allowed states, wholly below the bars or with the centre off the top.
            // A bubble lying across the bars fails at once.
            Assert.True(bubble.Max.Y <= freeTop || bubble.Center.Y >= top, $"the bubble reaches {bubble.Max.Y}, over {freeTop}");
        }

        // Without both counts the check in the loop could pass on a walk that never reached the
        // bars or never left the screen.
        Assert.True(held > 0 && gone > 0, $"held {held} times, gone {gone} times");
        // Held far below her under the bars, it points up at her: without the arrow it hung over bare ground, nobody's.
        Assert.True(pointing > 0, "the bubble held below the bars points her way");
    }

    [Fact]
    public void AfterALookAtTheGiversABubbleWaitsAtTheEdgePointingHerWayUntilSheIsTalkedTo()
    {
        Open(Collect("a"));
        Pass(12f);
        // Pinning is the difference from the walk in the test before: the same 60 steps end with
        // the bubble at the edge instead of off the screen.
        QuestMissionTrigger.PinActive();
        var screen = (UiRect)Giver.Icon!._canvasGroup.UiRect.Parent!;
        for (var step = 0; step < 60; step++)
        {
            Giver.Transform.Position += Vector3.Forward;
            Tick();
        }

        var bubble = Giver.Icon!._button.UiRect.GetRectIn(screen);
        Assert.True(bubble.Min.Y >= screen.Rect.Min.Y && bubble.Max.Y <= screen.Rect.Max.Y, $"the bubble at {bubble}");
        Assert.True(Giver.Icon.PointsTheWay);
        // The remainder keeps its sign, so a turn of -370 becomes -10 and passes as 10. Up to 30
        // degrees either way is still her direction.
        Assert.InRange(MathF.Abs(Giver.Icon._arrow!.LocalEulerAngles.Z % 360f), 0f, 30f);
        // Someone over there has a quest: no tapping hand on a bubble at the edge, as there is over the giver herself.
        var hand = Giver.Icon._clickTutorial;
        // The hand's object stays active while its image alone is switched off, so both are
        // checked: an inactive object would be a different state.
        Assert.True(hand.SceneObject.IsActive && !hand._image.Enabled, "the tapping hand shows at the edge");
        // Undoes the 60 steps of one unit in a single move, which brings her back to where the
        // bubble stands over her.
        Giver.Transform.Position -= Vector3.Forward * 60f;
        Tick();
        Assert.True(!Giver.Icon.PointsTheWay && hand._image.Enabled, "the tapping hand stays off over the giver");
        Giver.Transform.Position += Vector3.Forward * 60f;
        Tick();

        // Talking to her lets the bubble go with her place again, off the screen.
        Giver.ShowScreen();
        Tick();
        Assert.False(Giver.IsPinned);
        // The talk may leave her without an icon, and then there is nothing more to check. If she
        // has one, its lower edge must lie above the screen's top, so no part of it shows.
        if (Giver.Icon is { } icon)
            Assert.True(!icon.PointsTheWay && icon._button.UiRect.GetRectIn(screen).Min.Y > screen.Rect.Max.Y);
    }

    /// <summary>
    /// Two givers far up the same way: their bubbles wait at the edge side by side, each arrow turned to its giver, and hold
    /// their places from one picture to the next, where the second jumped between two places in every other one. A giver who
    /// has come into sight below the task card has his bubble beside the card by him, pointing no way.
    /// </summary>
    [Fact]
    public void TwoBubblesPinnedSideBySideHoldTheirPlaces()
    {
        const string Bea = "Level_Bea";
        // Offer puts both quests into one sequence of Ann's. The next lines take "b" out and give
        // it to Bea in a sequence of her own, so both givers have something to offer at the same
        // time. This must be done before landing.
        Offer(Ann, Collect("a"), Collect("b"));
        Settings._questSettings._questSequences[0]._quests.Remove("b");
        Settings._questSettings._questSequences.Add(new() { _id = "bea", _quests = ["b"] });
        Settings._questSettings._questNpcs.Add(Bea);
        Settings._questSettings._npcs.Add(new() { _id = Bea });
        Land("Village", Village + """
            , { "kind": "villager", "id": "Level_Bea", "type": "Settler_03", "quests": true, "at": [-2, 2] }
            """);
        Pass(12f);
        var bea = QuestMissionTrigger.Instances[Bea];
        QuestMissionTrigger.PinActive();
        var screen = (UiRect)Giver.Icon!._canvasGroup.UiRect.Parent!;
        // Up and to the left, at places where each arrow turns a different way.
        foreach (var (ann, her) in new (Vector3, Vector3)[] { (new(-10f, 0f, 42f), new(-14f, 0f, 42f)), (new(-18f, 0f, 32f), new(-10f, 0f, 32f)),
            (new(-28f, 0f, 22f), new(-12f, 0f, 42f)), (new(-13f, 0f, 17f), new(-7f, 0f, 27f)), (new(-38f, 0f, 12f), new(-22f, 0f, 32f)),
            (new(-8f, 0f, 12f), new(-2f, 0f, 32f)) })
        {
            (Giver.Transform.Position, bea.Transform.Position) = (ann, her);
            // The bubbles may glide to their new places for a second. The count of jumps starts
            // after that.
            Pass(1f);
            // The arrow must show exactly when the giver is out of sight, for each of the two on
            // their own.
            Assert.True(Giver.Icon.PointsTheWay == !IsInSight(Giver) && bea.Icon!.PointsTheWay == !IsInSight(bea), $"at {ann} {her}");
            var (jumps, count) = ("", 0);
            var last = (Giver.Icon._button.UiRect.GetRectIn(screen).Center, bea.Icon._button.UiRect.GetRectIn(screen).Center);
            for (var step = 0; step < 30; step++)
            {
                Tick();
                var now = (Giver.Icon._button.UiRect.GetRectIn(screen).Center, bea.Icon._button.UiRect.GetRectIn(screen).Center);
                // A jump is a move of 10 units or more within one tick. The test is written as
                // "not less than", so a position that is not a number counts as a jump too.
                if (!(Vector2.Distance(now.Item1, last.Item1) < 10f && Vector2.Distance(now.Item2, last.Item2) < 10f))
                    (jumps, count) = (jumps + $" {step}: {last} to {now}", count + 1);
                // Each picture is compared with the one before it, so a slow slide adds nothing,
                // while a bubble that swaps places at every tick would reach 30.
                last = now;
            }
            // One move, as the tapping hand pops up beside a bubble, is a new place; moving back again is a bubble that jumps.
            Assert.True(count <= 2, $"at {ann} {her}: {jumps}");
        }

        // In sight means that her feet are in front of the camera, within the screen and not under
        // a part of the HUD. The last is asked with a rectangle of one unit at her feet.
        static bool IsInSight(QuestMissionTrigger giver) =>
            GameplayCamera.Instance.Camera.WorldToScreenPoint(giver.Transform.Position) is var feet && feet.Z > 0f
            && new Rect(Vector2.Zero, Screen.Size).Contains(feet.XY) && !HudArea.Covers(new Rect(feet.XY, Vector2.One));
    }

    [Fact]
    public void APinnedBubbleStandsOverItsGiverAsSheWalksUpBetweenTheTopBars()
    {
        Open(Collect("a"));
        Pass(12f);
        QuestMissionTrigger.PinActive();
        // Up the gap between the task card and the buttons at the top right, above the view that the HUD leaves free.
        Giver.Transform.Position += Vector3.Right * 1.5f;
        // The free view's top is read once before the walk. The highest reach starts at 0, so a
        // bubble that points the way in every picture fails the final check.
        var (freeTop, highest) = (HudArea.FreeView().Max.Y, 0f);
        for (var step = 0; step < 30; step++)
        {
            Giver.Transform.Position += Vector3.Forward * 0.5f;
            Tick();
            // A bubble with its arrow out is waiting at the edge, not standing over her, so its
            // height does not count.
            if (!Giver.Icon!.PointsTheWay)
                highest = MathF.Max(highest, HudArea.Reach(Giver.Icon._canvasGroup.UiRect).Max.Y);
        }

        Assert.True(highest > freeTop + 20f, $"over her head, the bubble rose only to {highest}, by the free view's top at {freeTop}");
    }

    /// <summary>
    /// The finger comes down where the player saw the bubble a moment before, while the camera carries it on, as on a look's
    /// glide: the bubble goes back under the finger and the tap talks to the giver. A press where it stood longer ago than a
    /// glance is on the world, and so is one at its leading edge, which has only just come under the finger: neither talks.
    /// A glance is counted from the picture on the screen, which a slow machine shows a frame or more late.
    /// </summary>
    [Theory]
    [InlineData(0.15f, false, 0f, true)]
    [InlineData(0.6f, false, 0f, false)]
    [InlineData(0.15f, true, 0f, false)]
    [InlineData(0.5f, false, 0.22f, true)]
    [InlineData(0.5f, false, 0f, false)]
    public void ATapWhereThePlayerSawTheBubbleAsTheCameraCarriesItTalksToTheGiver(float seenAgo, bool ahead, float lag, bool talks)
    {
        Open(Collect("a"));
        Pass(12f);
        // A target far off to one side makes the camera travel, and the bubble with it, while the
        // giver's own part in the scene stays the same.
        var far = Spawn(new CameraTarget(), new Vector3(-12f, 0f, -12f)).Transform;
        GameplayCamera.Instance.FocusTarget(far, 0f, 1f, asked: true);
        // The glide is already under way when the place is noted, so the bubble keeps moving away
        // from it.
        Pass(0.3f);
        var bubble = Giver.Icon!._button.UiRect;
        var seen = bubble.ScreenRect.Center;
        Pass(seenAgo);
        var (now, half) = (bubble.ScreenRect.Center, bubble.ScreenRect.Size / 2f);
        var way = Vector2.Normalize(now - seen);
        // The leading edge lies along the line of travel from the centre, at the smaller of the
        // two distances to a side. With half a size of (50, 30) and a way of (0.6, 0.8) these are
        // 83.3 and 37.5, so the press lands 33.5 from the centre, 4 units inside. A way with a
        // zero part divides to infinity, and the other side decides.
        var aim = ahead ? now + way * (MathF.Min(half.X / MathF.Abs(way.X), half.Y / MathF.Abs(way.Y)) - 4f) : seen;
        // Makes sure that the case is the one meant: a press at the old place is off the bubble by
        // now, and a press ahead is on it. Either way a plain hit test would give the opposite of
        // the expected result for 0.15 seconds.
        Assert.True(bubble.ScreenRect.Contains(aim) == ahead, $"the bubble at {bubble.ScreenRect}, the press at {aim}");
        // The screen shows the game as it stood that long before its last tick.
        Graphics.FrameShown(Time.Real - lag);

        Input.SendPointerMove(aim);
        Input.SendPointerButton(true);
        Pass(0.1f);
        Input.SendPointerButton(false);
        Pass(1f);
        Assert.Equal(talks, UIScreenLayout.FindScreen<QuestScreen>() is not null);
    }

    /// <summary>
    /// A hand that comes down on the bubble and drags, even within it, walks the hero from where it came down, as from the
    /// ground beside it, and talks to no one; a press that wobbles less than a drag is still a tap.
    /// </summary>
    [Theory]
    [InlineData(4f, true)]
    [InlineData(14f, false)]
    public void ADragThatStartsOnTheBubbleWalksTheHeroAndATapTalks(float drag, bool talks)
    {
        Save.IntroWasPassed = true;
        Open(Collect("a"));
        Pass(12f);
        var bubble = Giver.Icon!._button.UiRect.ScreenRect;
        var hero = Location.Instance.PlayerCharacter!;
        var start = hero.Transform.Position;
        Input.SendPointerMove(bubble.Center);
        Input.SendPointerButton(true);
        Pass(0.1f);
        Input.SendPointerMove(bubble.Center + new Vector2(drag, 0f));
        Pass(0.5f);
        // Both drags end inside the bubble as it stood at the press, so the length of the drag
        // decides and not whether the pointer left it.
        Assert.True(bubble.Contains(bubble.Center + new Vector2(drag, 0f)));
        // The walk and the stick are read while the pointer is still down, before the release can
        // change them.
        var walked = hero.Transform.Position - start;
        var stick = Joystick.Instance._stick.ScreenRect.Center;
        Input.SendPointerButton(false);
        Pass(1f);

        Assert.Equal(talks, UIScreenLayout.FindScreen<QuestScreen>() is not null);
        if (talks)
            Assert.True(walked.Length() < 0.01f, $"he walked {walked}");
        else
            Assert.True(walked.X > 1.5f && Vector2.Distance(stick, bubble.Center) < 1f, $"he walked {walked}, the stick at {stick}");
    }

    [Fact]
    public void AQuestThatCompletesItselfStartsItsSuccessorOrTakesItsCardAway()
    {
        // The three quests cover both outcomes: "a" completes by itself and "b" starts by itself
        // after it, but "c" has no automatic start, so after "b" there is no current quest.
        Open(Collect("a") with { _autocomplete = true }, Collect("b") with { _autocomplete = true, _autostart = true },
            Collect("c"));
        Take();
        Finish();
        Assert.Equal(("b", 0), (Quest!.Id, QuestCard.CurrentValue));
        // The last argument is a number of decimal places, so the alpha may differ slightly from
        // full.
        Assert.Equal(1f, QuestCard._canvas.Alpha, 2);

        Finish();
        Assert.Null(Quest);
        Assert.Equal(0f, QuestCard._canvas.Alpha, 2);
    }

    [Fact]
    public void TwoTapsHandInOneQuest()
    {
        // One completion message puts a chat between the tap and the reward, which is where a
        // second tap could do harm.
        Open(Collect("a") with { _questTask = "barnaby_quiet", _completeMessageCount = 1 },
            Collect("b") with { _autostart = true });
        Take();
        Finish();
        Assert.Equal(QuestMissionIcon.State.Reward, Giver.Icon!.CurrentState);

        // No tick passes between the two calls, so the second comes before the first has had time
        // to play out. One screen may result, and the quest may be handed in once.
        Giver.ShowScreen();
        Giver.ShowScreen();
        Pass(1f);
        Assert.Single(UIScreenLayout.Screens);
        UIScreenLayout.FindScreen<StartVavuvaScreen>()!.Next();
        Pass(3f);
        Assert.Equal(("b", false), (Save.CurrentQuest, Save.HasQuestReward));
    }

    [Fact]
    public void AHandedInQuestTakesItsCardAwayWhileItsRewardDrops()
    {
        var coins = new QuestReward { _resources = [ResourceSet.Create(ResourceType.Money, 40)] };
        Open(Collect("a") with { _reward = coins }, Collect("b") with { _autostart = true });
        Take();
        Finish();
        Assert.True(Save.HasQuestReward);

        Giver.CompleteCurrentQuest(Quest!.Descriptor);
        // Half a second after handing in, the card is already gone although "b" starts by itself.
        // It comes back with "b" when the reward has had time to drop.
        Pass(0.5f);
        Assert.Equal(0f, QuestCard._canvas.Alpha, 2);
        Pass(10f);
        Assert.Equal(("b", 1f), (Save.CurrentQuest, QuestCard._canvas.Alpha));
    }

    [Fact]
    public void ADropOffKeepsWhatWasBroughtAndForgetsTheLastPrice()
    {
        Open(Bring("a", 4), Bring("b", 9) with { _autostart = true });
        Take();
        // The wood goes to the bag kept under the giver's id in the save, so it is independent of
        // the level she stands in.
        Save.AddResource(Ann, ResourceType.Wood, 3, null);
        Land("Elsewhere");
        // Away from the village the card must still read 3 of 4, and the quest must not pass for
        // complete.
        Assert.Equal((3, 4, false), (QuestCard.CurrentValue, QuestCard.TargetValue, Quest!.WasCompleted));

        Land("Village");
        Assert.Equal((3, 3), (Giver.Container!.Receiver.GetResourcesTotal(), QuestCard.CurrentValue));
        // Called with 3 of 4 brought: handing in this way does not ask for the full price. The
        // three pieces must not carry over to "b", and its price must be 9, not the 4 of before.
        Giver.CompleteCurrentQuest(Quest!.Descriptor);
        Assert.Equal((0, 9), (Giver.Container!.Receiver.GetResourcesTotal(), Giver.Container.Receiver.ResourcesRequired));
        Assert.Equal((0, 9), (QuestCard.CurrentValue, QuestCard.TargetValue));
    }

    [Fact]
    public void ADropOffShowsItsPriceBesideTheGiversIcon()
    {
        Open(Bring("a", 10) with { _questTask = "barnaby_bring" });
        Take();
        Pass(1f);
        Assert.Equal(QuestMissionIcon.State.Waiting, Giver.Icon!.CurrentState);
        Assert.Equal("barnaby_bring_task_key", QuestCard._description.Key);
        // The price shares the place over the giver with her waiting icon, so its canvas must
        // report itself clear.
        Assert.True(Giver.Container!.Receiver.Canvas.Get<HudClearance>()!.IsClear);
    }

    [Fact]
    public void ThePrincessOffersNothingWhileSheIsHeld()
    {
        // The princess is the owner here, and the quests and her escape are set before the level
        // is entered.
        Offer(QuestMissionTrigger.Princess, Collect("a"));
        Save.PrincessWasEscaped = true;
        Enter("Level");
        Pass(1f);
        var princess = Location.Instance.Princess!._questMissionTrigger;
        Assert.NotNull(princess.Icon);

        Save.SetMissionStateValue(Mission.HUB_RescuePrincess, 0);
        // Confirms that the rescue is active, so that the missing icon below can be put down to
        // it. The icon is asked for again by hand, with no time passing.
        Assert.True(RescuePrincessMissionSet.HasActiveMission());
        princess.UpdateQuestState();
        Assert.Null(princess.Icon);
    }

    [Fact]
    public void ADeliveryFindsThePrincessThoughSheComesAfterItsMission()
    {
        Offer(QuestMissionTrigger.Princess, Bring("a", 4));
        Save.PrincessWasEscaped = true;
        Land("Level");
        Take(QuestMissionTrigger.Princess);

        // Landing a second time, with the delivery already current, is the case at issue: the
        // quest is there as the level starts, before she is. Had it not found her, the wood added
        // to her bag would not reach the card.
        Land("Level");
        Save.AddResource(QuestMissionTrigger.Princess, ResourceType.Wood, 3, null);
        Assert.Equal((3, 4), (QuestCard.CurrentValue, QuestCard.TargetValue));
    }

    [Fact]
    public void KillsCountFromTheQuestsStartAndOnAnyLevel()
    {
        // For kills the resource count serves as the number of enemies to kill.
        Open(Collect("a") with { _type = QuestMissionType.KillEnemies, _resourceCount = 2 });
        // This kill comes before the quest is taken and must not count, so the next one makes 1 of
        // 2.
        Save.AddEnemyKilled(AIEnemyType.Slime);
        Take();
        Save.AddEnemyKilled(AIEnemyType.Slime);
        Assert.Equal((1, 2), (QuestCard.CurrentValue, QuestCard.TargetValue));

        Land("Elsewhere");
        // The second kill is on another level and of another kind of enemy, and still completes
        // the quest. The giver shows the reward once the hero is back.
        Save.AddEnemyKilled(AIEnemyType.Bat);
        Pass(2f + Settings.MissionAutoCompliteDelay);
        Land("Village");
        Pass(3f);
        Assert.Equal(QuestMissionIcon.State.Reward, Giver.Icon!.CurrentState);
    }

    [Theory]
    [InlineData(null, false, 0)]
    [InlineData("b", false, 1)]
    [InlineData("b", true, 2)]
    [InlineData("other", false, 5)]
    public void TheRoadCountsHandingInAsAStage(string? current, bool hasReward, int stage)
    {
        var reward = new QuestReward { _blueprint = "Well" };
        // A quest that completes itself is one stage, any other two, doing it and handing it in: 1
        // + 2 + 2 = 5. So "b" is stage 1, or 2 with its reward waiting, and that hand-in stage is
        // where the reward sits. No current quest gives 0, and an id that is not on the road gives
        // 5, the whole road walked.
        var road = QuestRoad.Of([Collect("a") with { _autocomplete = true }, Collect("b") with { _reward = reward },
            Collect("c")], current, hasReward);
        Assert.Equal((5, stage, 2), (road.Count, road.Index, Assert.Single(road.Rewards).Key));
    }

    [Fact]
    public void APassedBlueprintOnTheRoadExplainsItself()
    {
        Open(Collect("a") with { _reward = new QuestReward { _blueprint = "Well" } }, Collect("b") with { _autostart = true });
        Take();
        Giver.CompleteCurrentQuest(Quest!.Descriptor);
        Pass(3f);
        Assert.True(Save.IsProductBlueprintPurchased("Well"));

        Giver.ShowScreen();
        Pass(1f);
        var screen = UIScreenLayout.FindScreen<QuestScreen>()!;
        // The current quest "b" is under way, so the screen offers to continue and not to take a
        // quest.
        Assert.Equal((true, false), (screen._continueButton.SceneObject.IsActive, screen._getButton.SceneObject.IsActive));
        // Presses the first button on the road through the pointer, at its place on the screen.
        Input.SendClick(screen._horizontalLayoutGroup.GetInChildren<DadidButton>()!.UiRect.ScreenRect.Center);
        Pass(0.5f);
        Assert.True(screen._messageInfo.IsVisible);
    }

    [Fact]
    public void TheNextOfferOfASequenceShowsTheRoadAlreadyWalked()
    {
        Open(Collect("a") with { _autocomplete = true }, Collect("b"), Collect("c"));
        Take();
        Finish();
        // Since "b" does not start by itself, no quest is current and the screen shows an offer.
        Assert.Equal("", Save.CurrentQuest);

        Giver.ShowScreen();
        Pass(1f);
        var screen = UIScreenLayout.FindScreen<QuestScreen>()!;
        // The road has 1 + 2 + 2 = 5 stages, with four steps between them. One is walked, so the
        // bar is a quarter full.
        Assert.Equal((true, 0.25f), (screen._getButton.SceneObject.IsActive, screen._roadBarCompleted.LocalScale.X));
    }

    [Fact]
    public void ATalkHappensOnceAndPaysAfterwards()
    {
        Land("Corner", """{ "kind": "talk", "id": "MeetPoppy", "at": [0, 0], "gives": { "Wood": 4 } }""");
        TickUntil(() => UIScreenLayout.Screens.Count > 0);
        // The condition also does the work: at each check it moves the chat on by a line, if one
        // is open, until the talk is saved as done.
        TickUntil(() =>
        {
            UIScreenLayout.FindScreen<StartVavuvaScreen>()?.Next();
            return Save.IsMissionActionCompleted("MeetPoppy");
        });
        Pass(5f);
        Assert.Equal(4, Save.GetResource(Bag, ResourceType.Wood));

        // Landing again on the same level must open nothing, because the talk is kept in the save.
        Land("Corner");
        Pass(1f);
        Assert.Empty(UIScreenLayout.Screens);
    }

    [Fact]
    public void TheFifthPieceCompletesTheMapAndPresentsIt()
    {
        Land("Shore");
        Save.AddResource(Bag, ResourceType.SpecialMapPart, 5, null, force: true);
        // The wait ends when the loot screen is up. By then the map's pieces must be at full size
        // and its shake back at rest.
        TickUntil(() => UIScreenLayout.FindScreen<LootScreen>() is not null);
        var map = UIScreenLayout.FindScreen<MysteryMapInfoScreen>()!;
        Assert.All(map._mapPieces,
            piece => Assert.Equal((true, Vector3.One), (piece.SceneObject.IsActive, piece.Transform.LocalScale)));
        Assert.Equal(Vector2.Zero, map._shake._shakeAnchor.AnchoredPosition);
    }

    /// <summary>
    /// The plain quest that the others are varied from: three wood, no reward, and neither an
    /// automatic start nor an automatic completion.
    /// </summary>
    private static QuestMissionDescriptor Collect(string id) =>
        new() { _id = id, _type = QuestMissionType.CollectResources, _resourceType = ResourceType.Wood, _resourceCount = 3 };

    private static QuestMissionDescriptor Bring(string id, int count) =>
        Collect(id) with { _type = QuestMissionType.BringResources, _resourceCount = count };

    /// <summary>
    /// Replaces the quest settings as a whole, with the quests in one sequence in the order given
    /// and the owner as the sole giver. Call it before landing, as Open does.
    /// </summary>
    private static void Offer(string owner, params QuestMissionDescriptor[] quests) => Settings._questSettings = new QuestSettings
    {
        _quests = [.. quests],
        _questSequences = [new() { _id = "barnaby", _quests = [.. quests.Select(quest => quest.Id)] }],
        _questNpcs = [owner],
        _npcs = [new() { _id = owner }],
    };

    private static void Open(params QuestMissionDescriptor[] quests)
    {
        Offer(Ann, quests);
        Land("Village", Village);
        Pass(0.5f);
    }

    /// <summary>
    /// Takes what the save offers for this owner without opening a screen, then lets a second pass
    /// for the card and the icon to follow.
    /// </summary>
    private static void Take(string owner = Ann)
    {
        Save.GetQuest(owner, out var quest);
        Save.SetCurrentQuest(quest);
        Pass(1f);
    }

    /// <summary>
    /// Needs a current quest. It completes whatever the counts say, and the wait is two seconds
    /// longer than the automatic completion's delay.
    /// </summary>
    private static void Finish()
    {
        Quest!.ForceComplete();
        Pass(2f + Settings.MissionAutoCompliteDelay);
    }
}
