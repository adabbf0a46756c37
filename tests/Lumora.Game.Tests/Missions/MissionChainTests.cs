/*
 * Lays out mission chains, lands on islands and checks which mission is current, what the save
 * holds as completed, and how XP and island progress change. A chain must be registered before
 * landing, since landing builds the missions from the list and the save. Tests of older saves
 * write completed ids and the current id first and then land or restart, while the others move on
 * with FinishCurrent. Later tests look at what a mission shows in the scene: its linked objects,
 * hint arrow, camera tour, purchase pad and speech.
 */
namespace Lumora.Game.Tests;

public sealed class MissionChainTests : MissionTest
{
    /// <summary>
    /// The ids become the names of scene objects, which plans refer to in Preview, Uses, During,
    /// Unlocks and Focus.
    /// </summary>
    private const string Props = """
        { "kind": "group", "id": "Before", "at": [1, 0] }, { "kind": "group", "id": "Tool", "at": [5, 5] },
        { "kind": "group", "id": "Guest", "at": [3, 0] }, { "kind": "group", "id": "Prize", "at": [4, 0] }
        """;

    [Fact]
    public void Skipped_entries_keep_their_place_in_the_numbering()
    {
        var list = Chain("Isle", Step("A"), Step("Off"), Step("B"));
        // The raw list is replaced after the templates are registered, to hold a blank, a disabled
        // step, an id without a template, a malformed dynamic id and a second A.
        list._missions = ["A", " ", "Off", "NoTemplate", "Dynamic-CollectResource-Nonsense-1", "B", "A"];
        Settings.DisabledTutorials.Add("Off");
        Land("Isle");
        ExpectError("Wrong mission Dynamic-CollectResource-Nonsense-1");

        // Numbers are places in the raw list counted from one, skipped entries included: B is
        // sixth. A keeps its first place in the order but takes the number of its second entry,
        // the seventh, which LevelIndex gives as 6, counted from zero.
        Assert.Equal(["Isle_007_A", "Isle_006_B"], Missions.Missions.Select(mission => mission.TrackingId));
        Assert.Equal(("A", 6), (Save.CurrentTutorial, Save.LevelIndex));
    }

    /// <summary>
    /// Later counts as done only when the saved step stands behind it in the chain, as B and C do.
    /// A save that stands at Later itself stays there, and an empty save begins at A with nothing
    /// credited.
    /// </summary>
    [Theory]
    [InlineData("A B", "C", "C", true)]
    [InlineData("A", "B", "B", true)]
    [InlineData("A", "Later", "Later", false)]
    [InlineData("", "", "A", false)]
    public void A_step_put_into_the_chain_behind_a_save_counts_as_done(
        string completed, string current, string expected, bool laterDone)
    {
        // The save was made before "Later" stood between A and B.
        completed.Split(' ', StringSplitOptions.RemoveEmptyEntries).ToList().ForEach(Save.SetMissionCompleted);
        Save.CurrentTutorial = current;
        Chain("Isle", Step("A"), Step("Later"), Step("B"), Step("C"));
        // Taken before landing, because a step that is only credited must not pay its XP.
        var xp = Save.XP;
        Land("Isle");

        Assert.Equal((expected, laterDone, xp), (Current.Id, Save.IsMissionCompleted("Later"), Save.XP));
    }

    [Fact]
    public void A_game_saved_past_the_first_planks_before_their_logs_had_a_task_goes_on_where_it_stood()
    {
        var chain = Settings.GetMissionsListFor(MissionsManager.MainList)!.Missions;
        var logs = chain.IndexOf("Dynamic-CollectResource-Wood-10");
        // Marks all before the logs and the two steps after them, but not the logs. Were the logs
        // at index 5, then 0 to 4, 6 and 7 would be done, and the game must go on at 8 and count 5
        // as done too.
        chain.Take(logs + 3).Where((_, at) => at != logs).ToList().ForEach(Save.SetMissionCompleted);
        Manager.CurrentLevelName = GameSaveData.LevelName;
        SaveAndRestart();

        Assert.Equal((chain[logs + 3], true), (Current.Id, Save.IsMissionCompleted(chain[logs])));
    }

    /// <summary>
    /// The sawmill, paid in the wood sale's coins, once came after the logs for its first planks: a game saved at those logs
    /// counted it as built when it was not, and its plot stood unbought with no card leading to it.
    /// </summary>
    [Fact]
    public void A_game_saved_at_the_first_planks_logs_before_the_sawmill_came_first_goes_on_with_the_sawmill()
    {
        var chain = Settings.GetMissionsListFor(MissionsManager.MainList)!.Missions;
        // The saved current step now stands behind the sawmill in the chain, yet the sawmill must
        // not be credited as other steps in that position are, or its plot would be left unbought.
        chain.Take(chain.IndexOf("BuildSawmill")).ToList().ForEach(Save.SetMissionCompleted);
        Save.CurrentTutorial = "Dynamic-CollectResource-Wood-10";
        Manager.CurrentLevelName = GameSaveData.LevelName;
        SaveAndRestart();

        Assert.Equal(("BuildSawmill", false), (Current.Id, Save.IsMissionCompleted("BuildSawmill")));
    }

    [Fact]
    public void A_mission_keeps_its_progress_over_a_reload_and_pays_after_the_next_is_shown()
    {
        Chain("Isle", Step("A"), Step("B"));
        Land("Isle");
        // Two of the three that Step asks for. The second landing builds the mission anew, so the
        // 2 on the card can only come from the save.
        Current.Condition.CurrentValue = 2;
        Land("Isle");
        Assert.Equal((2, 3), (Card.CurrentValue, Card.TargetValue));

        // The handler notes the XP at the moment the next mission becomes current. The start value
        // of -1 makes the test fail if the event never comes.
        var (xp, xpWhenShown) = (Save.XP, -1);
        Save.CurrentTutorialChanged += _ => xpWhenShown = Save.XP;
        FinishCurrent();

        Assert.Equal(("B", xp, xp + Settings.MissionXP), (Current.Id, xpWhenShown, Save.XP));
        // One of two missions done gives 50 percent.
        Assert.Equal(50, Save.GetIslandData("Isle").Progress);
    }

    [Fact]
    public void A_chain_finished_in_a_cave_completes_its_island()
    {
        Chain("Isle", Step("A"));
        Land("Isle");
        // Entering the cave leaves the chain of Isle running, so the completion must be booked on
        // Isle and not on the level the hero stands in.
        Enter("Grotto");
        Manager.RunLevel();
        FinishCurrent();

        Assert.True(Save.WasIslandCompleted("Isle"));
        Assert.False(Save.WasIslandCompleted("Grotto"));
    }

    [Fact]
    public void A_chain_that_ends_with_the_voyage_away_is_done_when_the_ship_lands()
    {
        Chain("Level", Step("Main1"));
        Chain("Isle", Step("A"), new LeaveMission { Id = "Off" });
        Land("Isle");
        FinishCurrent();
        // Read after A has paid, so that the one MissionXP expected below belongs to the voyage
        // alone.
        var xp = Save.XP;
        // Raising the trip counter stands for the voyage; LeaveMission is credited by the landing
        // that follows.
        Save.TutorialCompleteTripCounter++;
        Land("Level");

        Assert.True(Save.IsMissionCompleted("Off"));
        Assert.True(Save.WasIslandCompleted("Isle"));
        Assert.Equal(("Main1", xp + Settings.MissionXP), (Current.Id, Save.XP));
    }

    [Fact]
    public void A_voyage_made_halfway_through_a_chain_is_credited_on_landing_and_only_the_new_islands_step_starts()
    {
        Chain("Level", Step("Main1"), new LeaveMission { Id = "Off" }, Step("Main2"));
        Chain("Isle", Step("A"), Step("B"));
        Land("Level");
        FinishCurrent();
        Save.TutorialCompleteTripCounter++;
        var started = new List<string>();
        // Subscribed after Main1 is finished, so the list holds only what the landing starts.
        // Main2 is next in its chain once the voyage is credited, but must not be announced on the
        // way to A.
        Save.CurrentTutorialChanged += started.Add;
        Land("Isle");

        Assert.True(Save.IsMissionCompleted("Off"));
        Assert.Equal(["A"], started);
        // Two of three steps give 66, the fraction being cut off.
        Assert.Equal((66, 0), (Save.GetIslandData(GameSaveData.LevelName).Progress, Save.GetIslandData("Isle").Progress));
    }

    [Fact]
    public void A_voyage_home_that_a_quit_cut_short_is_credited_and_paid_on_the_next_start_at_home()
    {
        // As the ship's casting off saves it: the chain done but for the voyage, which is made, and the hero bound for home.
        const string Island = "DistantIsland_4_Bamboo";
        var chain = Settings.GetMissionsListFor(Island)!.Missions;
        chain.SkipLast(1).ToList().ForEach(Save.SetMissionCompleted);
        // The voyage is the last step of the chain. A state value of 1 records it as made while
        // the step itself is still not completed.
        Save.SetMissionStateValue(chain[^1], 1);
        Manager.CurrentLevelName = GameSaveData.LevelName;
        var xp = Save.XP;
        SaveAndRestart();

        Assert.Equal(GameSaveData.LevelName, Location.Instance.LevelName);
        Assert.Equal((true, xp + Settings.MissionXP), (Save.IsMissionCompleted(chain[^1]), Save.XP));
        Assert.True(Save.WasIslandCompleted(Island));
        Assert.Equal(MissionsManager.MainList, Missions.MissionLevel);
    }

    [Fact]
    public void The_main_list_standing_in_on_a_finished_island_leaves_its_progress_alone()
    {
        // Three steps, so that each of the two visits finds one to finish and the main list is not
        // used up. One of three would give 33, so a wrong write to Isle's progress would show.
        Chain("Level", Step("Main1"), Step("Main2"), Step("Main3"));
        Chain("Isle", Step("A"));
        Land("Isle");
        FinishCurrent();

        // The first visit loads the main list, and the second relinks it.
        foreach (var expected in new[] { "Main1", "Main2" })
        {
            Land("Isle");
            Assert.Equal(expected, Current.Id);
            FinishCurrent();
            Assert.Equal(100, Save.GetIslandData("Isle").Progress);
        }
    }

    [Fact]
    public void A_link_follows_its_mission_and_the_camera_tours_its_focus()
    {
        // Each list has its own span: Preview shows while the step before runs, Uses from the
        // start of B and also after it, During only while B runs, and Unlocks once B is done.
        Chain("Isle", Step("A"),
            Step("B") with { Preview = ["Before"], Uses = ["Tool"], During = ["Guest"], Unlocks = ["Prize"] });
        Land("Isle", Props);
        Assert.Equal(["Before"], Showing());

        FinishCurrent();
        Assert.True(GameplayCamera.Instance.IsTouring);
        Assert.True(HintArrow.IsArrowAlreadyExist(out var arrow));
        // Tool stands at (5, 5) on the ground, and the arrow hangs 2 above it.
        Assert.Equal(new Vector3(5f, 2f, 5f), arrow.Transform.Position);
        TickUntil(() => !GameplayCamera.Instance.IsTouring);
        Assert.Equal(["Tool", "Guest"], Showing());

        FinishCurrent();
        Assert.Equal(["Tool", "Prize"], Showing());
        Assert.False(HintArrow.IsArrowAlreadyExist(out _));

        // Looks only at direct children of the location and keeps their order, so the expected
        // names are listed in the order of Props.
        static IEnumerable<string> Showing() => Location.Instance.Transform.Children
            .Where(child => child.SceneObject is { IsActive: true, Name: "Before" or "Tool" or "Guest" or "Prize" })
            .Select(child => child.SceneObject.Name);
    }

    /// <summary>
    /// Land out in the sea is paid for on the shore: its price can hang by the pad, and the arrow marks the pad while the
    /// camera still shows the land.
    /// </summary>
    [Fact]
    public void A_purchase_can_mark_its_pad_and_hang_its_price_there()
    {
        // Pad moves arrow and price to the pad, and Height is the arrow's offset from it, here 1
        // below. The camera's target remains the cell.
        Chain("Isle", Step("A"), new PurchaseMission { Id = "B", Uses = ["Cell_A"], Tour = new() { Height = -1f, Pad = true } });
        Land("Isle", """{ "kind": "cell", "id": "Cell_A", "cell": [2, 0], "product": "Cell_01", "sign": [10, -0.5] }""");
        FinishCurrent();

        var pad = ((PurchaseMissionCondition)Current.Condition).ResourceReceiver!;
        Assert.True(HintArrow.IsArrowAlreadyExist(out var arrow));
        Assert.Equal(pad.Transform.Position + Vector3.Down, arrow.Transform.Position);
        Assert.Equal("Cell_A", Current.CameraShowAction!.GetCameraTarget()!.SceneObject.Name);
        Assert.Equal(new Vector3(10f, 0f, -0.5f), pad.Canvas.Transform.Position);
    }

    [Fact]
    public void A_purchase_waits_for_its_look_unless_the_hero_has_begun_to_pay_for_it()
    {
        const string Cell = """{ "kind": "cell", "id": "Cell_A", "cell": [2, 0], "product": "Cell_01" }""";
        Chain("Isle", new PurchaseMission { Id = "B", Uses = ["Cell_A"] });
        // Asked anew each time, since entering the level again builds another mission and another
        // receiver; a kept reference would point to the old ones.
        LimitedResourceReceiverBase Pad() => ((PurchaseMissionCondition)Current.Condition).ResourceReceiver!;

        // Come back to before play begins, the look at it and the point's reveal wait for the first move.
        Enter("Isle", "\"is\": \"Island\"", Cell);
        Assert.False(Pad().SceneObject.IsActive);

        // One unit in the pad's storage is enough to count as begun. It must survive the second
        // entry, where the pad shows at once.
        Save.AddResource(Pad().Id, Pad().ResourceSets[0].Type, 1, "test", force: true);
        Enter("Isle", "\"is\": \"Island\"", Cell);
        Assert.True(Pad().SceneObject.IsActive);
        Assert.Equal(1, Pad().GetResourcesTotal());
    }

    [Fact]
    public void Of_two_links_with_one_name_the_first_is_used()
    {
        // Focus gives the step a link under its own id, and the level adds a second link named A
        // that points to Guest.
        Chain("Isle", Step("A") with { Focus = "Tool" });
        Land("Isle", Props + """, { "kind": "link", "id": "A", "focus": "Guest" }""");
        ExpectError("more than one mission link");

        Assert.Equal("Tool", Current.Link!.CameraFocus!.SceneObject.Name);
    }

    [Fact]
    public void A_speech_holds_the_reward_back_until_the_player_moves()
    {
        Chain("Isle", Step("A") with { Focus = "Tool", Says = "mission_reward_key" });
        Land("Isle", Props);
        // Completed directly, because FinishCurrent would also click the reward button. The two
        // seconds are twice what that helper waits before its click, and the card must still not
        // be performed.
        Current.ForceComplete();
        Pass(2f);

        Assert.NotNull(Scenes.Find<Message>());
        Assert.False(Card.IsPerformed);
    }

    [Fact]
    public void The_nearest_source_is_a_ready_one_and_else_a_spent_one()
    {
        Land("Isle", """{ "kind": "tree", "each": [[-7, 0], [4, 0]] }""");
        var (far, near) = (IslandMissionsSet.Instance.ResourceEmitters[0], IslandMissionsSet.Instance.ResourceEmitters[1]);
        // With the nearer tree spent, the flag decides: ready ones only gives the tree at 7, spent
        // ones included gives the one at 4.
        near.SetHeathAndUpdateView(0f);
        Assert.Same(far, Nearest.ResourceEmitter(ResourceType.Wood, includeNonReady: false));
        Assert.Same(near, Nearest.ResourceEmitter(ResourceType.Wood, includeNonReady: true));

        far.SetHeathAndUpdateView(0f);
        // With both spent, even the search for ready ones falls back to the nearest spent tree.
        // Null comes back only where no source gives the resource, as with Stone here.
        Assert.Same(near, Nearest.ResourceEmitter(ResourceType.Wood, includeNonReady: false));
        Assert.Null(Nearest.ResourceEmitter(ResourceType.Stone, includeNonReady: true));
    }
}
