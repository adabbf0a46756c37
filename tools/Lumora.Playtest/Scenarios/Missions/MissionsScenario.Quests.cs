namespace Lumora.Playtest;

// The neighbours, and their quests from the offer to the reward.
internal sealed partial class MissionsScenario
{
    private const string Barnaby = "Level_Barnaby";
    private const string Marigold = "Level_Marigold";

    private static QuestTaskCard QuestCard => GameSession.Instance._questTaskCard;

    private void Quests()
    {
        Step("meet the neighbours", () =>
        {
            SkipToPurchase("MeetNeighbours", "Cell_Hamlet");
            Claim();
            WaitUntil(() => !GameplayCamera.Instance.IsTouring);
            Stage.Click(TaskCardsHandler.Instance._availableQuestsButton);
            Stage.Wait(0.8f);
            Shot("quests-available");
            Expect(GameplayCamera.Instance.IsTouring, "the camera to visit the givers");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring);
        });
        Step("decline a quest, and then take it", () =>
        {
            TalkTo(Barnaby, QuestMissionIcon.State.AvailableQuest);
            Answer(offer => offer._noButton);
            ExpectEqual("", Save.CurrentQuest);
            TakeQuest(Barnaby, "barnaby_chop");
            Expect(QuestMissionTrigger.Instances[Marigold].Icon is null, "the other giver to wait her turn");
        });
        Step("quit in the middle of the quest, and find its progress kept", () =>
        {
            Stage.Gather(ResourceType.Wood, until: () => QuestCard.CurrentValue >= 3);
            var progress = QuestCard.CurrentValue;
            Stage.Restart();
            Stage.WaitForLevel();
            ExpectEqual(("barnaby_chop", progress), (Save.CurrentQuest, QuestCard.CurrentValue));
        });
        Step("gather, deliver and hand in", () =>
        {
            Stage.Gather(ResourceType.Wood, until: () => Save.CurrentQuest == "barnaby_bring");
            Chop(QuestCard.TargetValue);
            var dropOff = QuestMissionTrigger.Instances[Barnaby].Container!.Receiver;
            Stage.WalkTo(dropOff.Transform.Position + new Vector3(1.8f, 0f, -0.5f));
            Stage.Wait(1f);
            Shot("quest-drop-off");
            Stage.WalkTo(dropOff.Transform.Position);
            var money = Save.GetMoney();
            HandIn(Barnaby);
            Stage.WalkTo(QuestMissionTrigger.Instances[Barnaby], within: 1f);
            WaitUntil(() => Save.GetMoney() >= money + 40);
        });
        Step("build from a quest's blueprint", () =>
        {
            TakeQuest(Marigold, "marigold_garden");
            Chop(Stage.PurchasePoint("MarigoldsGarden").ResourcesRequired);
            Stage.Buy("MarigoldsGarden");
            HandIn(Marigold);
        });
        Step("rescue a child, for a piece of the map", () =>
        {
            TakeQuest(Marigold, "marigold_rescue");
            foreach (var guard in AIEnemyFactory.Instance.GetAllInChildren<AIEnemy>())
                Stage.Fight(guard);
            Stage.Wait(0.6f);
            Shot("rescued");
            HandIn(Marigold);
            Stage.WalkTo(QuestMissionTrigger.Instances[Marigold], within: 1f, until: () => UIScreenLayout.FindScreen<MysteryMapInfoScreen>() is not null);
            var map = Stage.WaitFor(() => UIScreenLayout.FindScreen<MysteryMapInfoScreen>(), "the map to open");
            Stage.Wait(2.5f);
            Shot("mystery-map");
            Stage.Click(map._okButton);
            WaitUntil(() => !map.Exists());
            Expect(Save.IsSequenceCompleted("marigold"), "her story to be over");
        });
    }

    private void TalkTo(string owner, QuestMissionIcon.State expected)
    {
        var giver = QuestMissionTrigger.Instances[owner];
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
        Stage.WalkTo(giver.Transform.Position + new Vector3(1.2f, 0f, -1.2f), within: 0.6f);
        Stage.Wait(1.5f);
        Shot($"{owner}-{expected}");
        ExpectEqual(expected, giver.Icon?.CurrentState);
        Stage.Click(giver.Icon!._button);
    }

    private void Answer(Func<QuestScreen, DadidButton> button)
    {
        var offer = Stage.WaitFor(() => UIScreenLayout.FindScreen<QuestScreen>(), "the offer to open");
        Stage.Wait(1f);
        Shot("quest-offer");
        Stage.Click(button(offer));
        WaitUntil(() => !offer.Exists());
        Stage.Tick(5);
    }

    private void TakeQuest(string owner, string quest)
    {
        TalkTo(owner, QuestMissionIcon.State.AvailableQuest);
        Answer(offer => offer._getButton);
        Stage.ReadChat();
        WaitUntil(() => Save.CurrentQuest == quest);
        Stage.Wait(2.4f);
        Shot(quest);
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
    }

    private void HandIn(string owner)
    {
        var quest = Save.CurrentQuest;
        WaitUntil(() => Save.HasQuestReward);
        TalkTo(owner, QuestMissionIcon.State.Reward);
        Stage.ReadChat();
        WaitUntil(() => Save.IsQuestCompleted(quest));
        Stage.Wait(2.5f);
    }
}
