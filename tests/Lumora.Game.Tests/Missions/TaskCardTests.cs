/*
 * Checks the two cards in the corner, the mission's and the side quest's: how a reward is claimed,
 * which card has the focus, and what else must wait meanwhile. Each test starts on an island with
 * a chain of three steps, where the current step tells whether a reward was paid once, twice or
 * not at all. Screens that open by themselves stand in the AutomaticScreens queue, and an
 * unclaimed reward holds them back. Some tests call the card's handler directly, others click at
 * its place on the screen.
 */
namespace Lumora.Game.Tests;

public sealed class TaskCardTests : MissionTest
{
    /// <summary>
    /// Would collect its reward by itself. Tests change single values on a copy.
    /// </summary>
    private static readonly TaskCardData Quest =
        new() { DescriptionKey = "collect_wood_task_key", TargetValue = 1, IsAutoGetReward = true };

    public TaskCardTests()
    {
        // Step "A" pays by itself, "B" and "C" wait for a tap. The two kinds of reward are reached
        // by finishing "A" or not.
        Chain("Isle", Step("A") with { Auto = true }, Step("B"), Step("C"));
        Land("Isle");
        Tick();
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(0.5f)]
    [InlineData(1f)]
    public void Taps_and_the_automatic_reward_together_pay_once(float tapAfter)
    {
        Current.ForceComplete();
        Pass(tapAfter);
        Card.OnRewardButtonClicked();
        Card.OnRewardButtonClicked();
        Pass(5f);

        // The taps fall before, during or after the automatic reward. One payment leads from "A"
        // to "B"; a second would show as a later step.
        Assert.Equal("B", Current.Id);
    }

    /// <summary>
    /// Its reward holds what opens by itself as any other reward does: the season's pass came over the bag's reward, whose
    /// upgrade had been bought before the axe's, and took the tap meant for it.
    /// </summary>
    [Fact]
    public void A_mission_that_is_met_when_shown_can_still_be_claimed_and_holds_what_opens_by_itself_until_then()
    {
        Card._showFingerTutorial = false;
        // The progress for "B" is in the save before its card is shown, so it is already met when
        // "A" hands on to it.
        Save.SetMissionStateValue("B", 3);
        AutomaticScreens.Enqueue("pass", OpenScreen);
        FinishCurrent();
        Pass(1f);
        Assert.True(Card._rewardView.IsActive);
        Assert.True(Card.AwaitsClaim);
        Pass(AutomaticScreens.CalmBetweenScreensSeconds);
        Assert.True(AutomaticScreens.IsWaiting("pass"));

        Card.OnRewardButtonClicked();
        Pass(0.1f);
        // The tap pays and moves on to "C", and the waiting pass does not open in the same moment.
        Assert.Equal(("C", null), (Current.Id, AutomaticScreens.Opened));
    }

    [Fact]
    public void The_reward_comes_by_itself_also_while_a_boss_hides_the_cards()
    {
        TaskCardsHandler.Instance.SetCardsVisible(false);
        Current.ForceComplete();
        Pass(3f);

        Assert.Equal("B", Current.Id);
    }

    [Fact]
    public void A_later_card_takes_the_focus_and_a_tap_on_the_tab_only_takes_it_back()
    {
        FinishCurrent();
        Session.InitializeQuestCard(Quest);
        // The quest's card came last, so it takes the focus and the mission's card shrinks to a
        // tab.
        Assert.Equal((true, false, true), (Card.IsCollapsed, QuestCard.IsCollapsed, Save.IsSideQuestInFocus));

        FinishCurrent();
        Pass(1f);
        // Finishing "A" brings the card for "B", now the later one, and the focus goes back to it.
        Assert.Equal(("B", false, true, false), (Current.Id, Card.IsCollapsed, QuestCard.IsCollapsed, Save.IsSideQuestInFocus));
        // The card in focus is 466 wide and centred at half of that, while the tab is 164 wide and
        // partly beyond its anchor's edge.
        Assert.Equal((466f, 233f, 164f, -85f),
            (Card._card.SizeDelta.X, Card._card.AnchoredPosition.X, QuestCard._card.SizeDelta.X,
                QuestCard._card.AnchoredPosition.X));

        Session.HideTaskCard();
        // With the mission's card hidden, the quest's card opens out, as it is alone.
        Assert.False(QuestCard.IsCollapsed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Cards_that_appear_together_follow_the_saved_focus(bool questInFocus)
    {
        Session.InitializeQuestCard(Quest);
        Session.HideQuestCard();
        Session.HideTaskCard();
        Tick();
        // Set while both cards are hidden, so the order in which they came earlier cannot decide.
        Save.IsSideQuestInFocus = questInFocus;
        Session.ShowUI();

        Assert.Equal((questInFocus, !questInFocus), (Card.IsCollapsed, QuestCard.IsCollapsed));
    }

    [Fact]
    public void A_quest_card_lies_on_a_plate_of_its_own()
    {
        Session.InitializeQuestCard(Quest with { Owner = "Level_Barnaby" });
        Assert.NotEqual(Card._topRectGraphic.Color, QuestCard._topRectGraphic.Color);
    }

    [Fact]
    public void A_quest_out_of_focus_keeps_its_reward_for_one_tap()
    {
        var rewards = 0;
        Session.QuestCompleted += () => rewards++;
        Session.InitializeQuestCard(Quest);
        // The new quest card has the focus, and swapping takes it away, which is what makes its
        // automatic reward wait.
        TaskCardsHandler.Instance.SwapButtons();
        Session.MakeQuestCardPerformed(0f);
        Pass(3f);
        Assert.Equal(0, rewards);

        // Two taps without a tick between them must still give one reward.
        QuestCard.OnRewardButtonClicked();
        QuestCard.OnRewardButtonClicked();
        Assert.Equal(1, rewards);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_tap_on_an_islands_task_in_a_fight_says_that_it_waits_outside_unless_the_fight_is_the_task(
        bool fought, bool says)
    {
        Chain("Fort", fought ? new Fought { Id = "Kill", Text = "collect_wood_task_key" } : Step("Chop"));
        Land("Fort");
        // The task belongs to the fort, and the hero is now in a battle zone entered from there.
        Enter("Den", "\"is\": \"BattleZone\"");
        Manager.RunLevel();
        Pass(1f);

        Card.ShowTarget();
        Pass(0.5f);
        Assert.Equal(says, Said());
        Card.ShowTarget();
        Pass(0.5f);
        // The second tap comes while the message is still up and must not add another.
        Assert.Equal(says ? 1 : 0, MessageInfoFactory.Instance.ActiveProducts.Count(IsOutside));

        // It goes by itself, and the next tap says it again.
        Pass(4f);
        Assert.False(Said());
        Card.ShowTarget();
        Pass(0.5f);
        Assert.Equal(says, Said());

        static bool Said() => MessageInfoFactory.Instance.ActiveProducts.Any(IsOutside);
        // The factory's list may hold other messages, so a bubble counts when it is active and has
        // this text.
        static bool IsOutside(MessageInfo bubble) =>
            bubble.SceneObject.IsActive && bubble._text.Text.Contains("task_waits_outside_key".Localized());
    }

    [Fact]
    public void A_reward_on_its_card_holds_what_opens_by_itself_while_the_hero_stays_by_it_and_his_tap_takes_it()
    {
        // The hand that points at a reward is a lesson, which holds the line by itself: here the card alone does.
        Card._showFingerTutorial = false;
        FinishCurrent();
        AutomaticScreens.Enqueue("pass", OpenScreen);
        Current.ForceComplete();
        TickUntil(() => Card.AwaitsClaim);
        // He stands and reads it, far longer than any calm.
        Pass(AutomaticScreens.CalmBetweenScreensSeconds);
        Assert.True(AutomaticScreens.IsWaiting("pass"));

        Tap(Card._rewardViewButton);
        // Nothing opens at the moment of the claim. The pass follows later, once the hero has had
        // his calm.
        Assert.Equal(("C", null), (Current.Id, AutomaticScreens.Opened));
        TickUntil(() => AutomaticScreens.Opened == "pass" && UIScreenLayout.FindScreen<RaidExitWarningScreen>() is not null);
        UIScreenLayout.FindScreen<RaidExitWarningScreen>()!.Close();
        TickUntil(() => UIScreenLayout.Screens.Count == 0);

        // One he leaves lying to walk off holds nothing for good.
        AutomaticScreens.Enqueue("gift", OpenScreen);
        Current.ForceComplete();
        TickUntil(() => Card.AwaitsClaim);
        Pass(AutomaticScreens.CalmBetweenScreensSeconds);
        Assert.True(AutomaticScreens.IsWaiting("gift"));
        var hero = Location.Instance.PlayerCharacter!;
        // One unit beyond the distance at which a reward counts as left behind, so the gift may
        // open although "C" is still unclaimed.
        hero._agent.Warp(hero.Transform.Position + Vector3.Right * (AutomaticScreens.ClaimLeftDistance + 1f));
        Pass(AutomaticScreens.CalmAfterWorkSeconds + 1f);
        Assert.Equal("gift", AutomaticScreens.Opened);
    }

    /// <summary>
    /// A quest's reward that would come by itself waits on its card for a tap while the card is out of focus, and holds what
    /// opens by itself as any reward does: the factory's bundle came over it, with the hero still by it.
    /// </summary>
    [Fact]
    public void A_quests_reward_that_waits_out_of_focus_for_his_tap_holds_what_opens_by_itself()
    {
        Session.InitializeQuestCard(Quest);
        TaskCardsHandler.Instance.SwapButtons();
        AutomaticScreens.Enqueue("bundle", OpenScreen);
        Session.MakeQuestCardPerformed(0f);
        // Waits as long as would be enough between two screens, so the bundle is held by the
        // reward and not by the queue's own pause.
        Pass(AutomaticScreens.CalmBetweenScreensSeconds);
        Assert.True(AutomaticScreens.IsWaiting("bundle"));

        QuestCard.OnRewardButtonClicked();
        // With the reward taken and the card hidden, nothing of the quest holds the queue any
        // more.
        Session.HideQuestCard();
        TickUntil(() => AutomaticScreens.Opened == "bundle");
    }

    [Fact]
    public void The_first_items_lesson_waits_for_the_reward_on_the_card_whose_tap_it_would_take()
    {
        Save.IntroWasPassed = true;
        FinishCurrent();
        Current.ForceComplete();
        TickUntil(() => Card.AwaitsClaim);
        Save.CollectItem(new EquipmentItem(Settings.InitialWeaponId), null);
        Pass(3f);
        // Three seconds after the item was collected the lesson is still at its first step,
        // because the reward is unclaimed.
        Assert.Equal(ItemTutorial.OpenHeroScreen, Save.FirstEquippedItemTutorialStep);

        Tap(Card._rewardViewButton);
        Assert.Equal("C", Current.Id);
        // The lesson's overlay has a hole in it, so it has begun once the pointer at the middle of
        // the screen meets that image.
        TickUntil(() => UiPointer.HitTest(Screen.Size / 2f)?.Get<RectHoleImage>() is not null);
        Assert.Equal(ItemTutorial.OpenItem, Save.FirstEquippedItemTutorialStep);
    }

    /// <summary>Once the card is green, one tap at its middle pays: in either shape of window, beside a quest's tab, and
    /// also when it turned green behind a screen that has just closed.</summary>
    [Theory]
    [InlineData(540f, 960f, false, false)]
    [InlineData(1280f, 720f, false, false)]
    [InlineData(1280f, 720f, true, false)]
    [InlineData(540f, 960f, false, true)]
    [InlineData(1280f, 720f, false, true)]
    public void One_tap_on_the_green_card_pays(float width, float height, bool besideQuest, bool behindScreen)
    {
        // The window's shape is set before the cards are laid out again by the next step.
        Backend.ScreenSize = new Vector2(width, height);
        FinishCurrent();
        Pass(1f);
        if (besideQuest)
        {
            Session.InitializeQuestCard(Quest with { IsAutoGetReward = false });
            // The quest's card takes the focus as it appears, so the swap brings the mission's
            // card back with the quest as a tab beside it.
            TaskCardsHandler.Instance.SwapButtons();
            Pass(1f);
        }
        // The screen is opened before the mission completes, so the card turns green beneath it
        // and must work after it has closed.
        if (behindScreen)
            OpenScreen();

        Current.ForceComplete();
        TickUntil(() => Card._rewardView.IsActive);
        Pass(1f);
        if (behindScreen)
        {
            UIScreenLayout.FindScreen<RaidExitWarningScreen>()!.Close();
            TickUntil(() => UIScreenLayout.Screens.Count == 0);
        }

        Tap(Card._rewardViewButton);
        Assert.Equal("C", Current.Id);
    }

    /// <summary>
    /// Clicks at the button's centre on the screen, so whatever lies over it there would take the
    /// tap. Calling the card's handler would not show that.
    /// </summary>
    private static void Tap(Component button)
    {
        Input.SendClick(button.UiRect.ScreenRect.Center);
        Pass(0.1f);
    }

    /// <summary>
    /// Reports that a screen was opened, in the form the queue takes, and also serves as a plain
    /// way to cover the cards.
    /// </summary>
    private static bool OpenScreen()
    {
        RaidExitWarningScreen.Show(callback: _ => { });
        return true;
    }

    /// <summary>
    /// A step whose condition is killing enemies, so that the fight itself is the task.
    /// </summary>
    private sealed record Fought : MissionPlan
    {
        public override MissionCondition CreateCondition() => new KillEnemiesMissionCondition();
    }
}
