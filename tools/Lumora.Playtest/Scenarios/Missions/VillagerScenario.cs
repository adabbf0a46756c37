/*
 * Plays a quest through its giver's icon: TakeQuest and HandIn both go through TalkTo, and Accept
 * presses the offer's button through Answer. HandIn reads the quest from the save, so one must
 * have been taken first.
 */
namespace Lumora.Playtest;

/// <summary>A scenario in which quests are taken and handed in.</summary>
internal abstract class VillagerScenario : Scenario
{
    protected const string Barnaby = "Level_Barnaby";
    protected const string Marigold = "Level_Marigold";

    protected static GameSaveData Save => GameSaveData.Instance;

    protected void TalkTo(string owner, QuestMissionIcon.State expected)
    {
        var giver = QuestMissionTrigger.Instances[owner];
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
        // Stops about 1.7 m off diagonally (1.2 on each axis), give or take 0.6, rather than on
        // the giver himself.
        Stage.WalkTo(giver.Transform.Position + new Vector3(1.2f, 0f, -1.2f), within: 0.6f);
        Stage.Wait(1.5f);
        Shot($"{owner}-{expected}");
        ExpectEqual(expected, giver.Icon?.CurrentState);
        Stage.Click(giver.Icon!._button);
    }

    /// <summary>
    /// The caller picks the button from the open offer, so the same wait and close check serve
    /// whichever answer a scenario gives.
    /// </summary>
    protected void Answer(Func<QuestScreen, DadidButton> button)
    {
        var offer = Stage.WaitFor(() => UIScreenLayout.FindScreen<QuestScreen>(), "the offer to open");
        Stage.Wait(1f);
        Shot("quest-offer");
        Stage.Click(button(offer));
        WaitUntil(() => !offer.Exists());
        Stage.Tick(5);
    }

    protected void TakeQuest(string owner, string quest)
    {
        TalkTo(owner, QuestMissionIcon.State.AvailableQuest);
        Accept(quest);
    }

    /// <summary>Takes the quest that the offer open now makes.</summary>
    protected void Accept(string quest)
    {
        Answer(offer => offer._getButton);
        Stage.ReadChat();
        WaitUntil(() => Save.CurrentQuest == quest);
        Stage.Wait(2.4f);
        Shot(quest);
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
    }

    protected void HandIn(string owner)
    {
        // Kept before the talk, so that the last wait asks about this quest even if the save's
        // current one changes on completion.
        var quest = Save.CurrentQuest;
        WaitUntil(() => Save.HasQuestReward);
        TalkTo(owner, QuestMissionIcon.State.Reward);
        Stage.ReadChat();
        WaitUntil(() => Save.IsQuestCompleted(quest));
        Stage.Wait(2.5f);
    }
}
