/*
 * Checks rescues, where a captive is held until the guards around them have fallen. The first two
 * tests follow the princess's rescue through the mission chain, once put ahead of the island's
 * chain and once as a step in it, and the third a villager's rescue tied to a quest. Each lands on
 * an island with the same guards, starts the rescue in its own way and fells them with FakeKill.
 */
namespace Lumora.Game.Tests;

public sealed class RescueTests : MissionTest
{
    /// <summary>
    /// Kept without its outer braces, so a test can add a "quest" to the same entry. Two places for
    /// guards give two enemies.
    /// </summary>
    private const string Guards = """ "kind": "rescue", "at": [7, 7], "enemies": ["Slime"], "guards": [[7, 6], [6, 7]] """;

    [Fact]
    public void The_princess_goes_before_the_chain_until_her_last_guard_falls()
    {
        Chain("Hub", Step(Mission.HUB_RescuePrincess));
        Chain("Isle", Step("First"), Step("A"));
        Land("Isle", $"{{ {Guards} }}");
        (Save.CurrentLocation, Save.PrincessWasEscaped) = ("Level", true);
        Save.SetMissionStateValue(Mission.HUB_RescuePrincess, 0);
        FinishCurrent();
        Assert.Equal("Hub_000_HUB_RescuePrincess", Save.CurrentTutorialTrackId);

        RescuePrincessMissionSet.Instance.StartMission();
        Pass(2f);
        foreach (var guard in Scenes.FindAll<AIEnemy>())
        {
            // Asked before each kill, so the rescue must stay active until the last guard is down.
            Assert.True(RescuePrincessMissionSet.HasActiveMission());
            guard.Health.FakeKill();
        }

        Assert.True(Save.IsMissionActionCompleted(Mission.HUB_RescuePrincess));
        Missions.GetMission(Mission.HUB_RescuePrincess)!.ForceComplete();
        Card.GetReward();
        Pass(0.2f);
        // With the rescue paid, the island's chain goes on at "A", which has not been completed in
        // the meantime.
        Assert.Equal(("A", false), (Save.CurrentTutorial, Save.IsMissionCompleted("A")));
    }

    [Fact]
    public void A_rescue_step_reached_at_home_brings_the_guards_at_once_and_hands_on_when_they_fall()
    {
        var rescue = new ActionMission { Id = Mission.HUB_RescuePrincess, Action = Mission.HUB_RescuePrincess, Text = "kraken_task_key" };
        Chain("Isle", Step("Kraken"), rescue, Step("After"));
        Land("Isle", $"{{ {Guards} }}");
        (Save.CurrentLocation, Save.PrincessWasEscaped) = ("Level", true);
        Assert.False(RescuePrincessMissionSet.HasActiveMission());

        FinishCurrent();
        // No time passes between reaching the step and this check, so the guards' mission must
        // start within the same call.
        Assert.True(RescuePrincessMissionSet.HasActiveMission());
        Assert.Equal(Mission.HUB_RescuePrincess, Current.Id);

        Pass(2f);
        Assert.Equal(2, Scenes.FindAll<AIEnemy>().Count);
        Scenes.FindAll<AIEnemy>().ForEach(guard => guard.Health.FakeKill());
        Pass(1f);
        Assert.True(Current.Condition.WasPerformed);
        Card.OnRewardButtonClicked();
        Pass(0.2f);

        Assert.False(RescuePrincessMissionSet.HasActiveMission());
        Assert.Equal(("After", true), (Current.Id, Save.IsMissionCompleted(Mission.HUB_RescuePrincess)));
    }

    [Fact]
    public void A_villager_is_guarded_only_for_his_quest_and_rescued_once()
    {
        // With two dollar signs single braces are plain text, and the doubled ones insert the
        // guards.
        Land("Isle", $$"""{ {{Guards}}, "quest": "Q" }""");
        var set = Location.Instance.GetInChildren<RescueNPCMissionSet>(includeInactive: true)!;
        Assert.False(set.SceneObject.IsActive);

        List<string> rescued = [];
        RescueNPCMissionSet.Completed += rescued.Add;
        // The set stays off until its quest is known and started, which is why activating it comes
        // last.
        Settings.Quests.Add(new QuestMissionDescriptor { _id = "Q", _type = QuestMissionType.RescueNPC, _location = "Isle" });
        Save.SetQuestStarted("Q", inGame: false);
        set.SetActive(true);
        Pass(2f);
        Scenes.FindAll<AIEnemy>().ForEach(guard => guard.Health.FakeKill());
        Pass(5f);

        // Five seconds after the last kill the list holds "Q" once, so a repeated report would
        // fail.
        Assert.Equal(["Q"], rescued);
        Assert.False(set.SceneObject.IsActive);
    }
}
