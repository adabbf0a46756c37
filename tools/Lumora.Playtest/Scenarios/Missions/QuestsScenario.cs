namespace Lumora.Playtest;

/// <summary>A villager's whole story, in a game that is prepared as far as the hamlet.</summary>
internal sealed class QuestsScenario : VillagerScenario
{
    public override string Name => "quests";

    protected override void Run()
    {
        var player = new Player(Stage);
        Step("look for the neighbours", () =>
        {
            Stage.PlayFrom("RaiseSands");
            Stage.BeginPlay();
            WaitUntil(() => !GameplayCamera.Instance.IsTouring);
            Stage.Click(TaskCardsHandler.Instance._availableQuestsButton);
            Stage.Wait(0.8f);
            Shot("quests-available");
            Expect(GameplayCamera.Instance.IsTouring, "the camera to visit the givers");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring);
        });
        Step("decline a quest, asked by a tap on his bubble from where the look left the hero, far from him", () =>
        {
            var giver = QuestMissionTrigger.Instances[Barnaby];
            var distance = Vector3.Distance(giver.Transform.Position, Stage.Hero.Transform.Position);
            Expect(distance > 8f, $"the hero to stand far from {Barnaby}, but he is {distance:0.0} m away");
            ExpectEqual(QuestMissionIcon.State.AvailableQuest, giver.Icon?.CurrentState);
            Stage.Click(giver.Icon!._button);
            Answer(offer => offer._noButton);
            ExpectEqual("", Save.CurrentQuest);
        });
        Step("build from a quest's blueprint", () =>
        {
            TakeQuest(Marigold, "marigold_garden");
            var garden = Stage.PurchasePoint("MarigoldsGarden");
            player.Fetch(ResourceType.Wood, garden.ResourcesRequired);
            // Come up from the path and stop where the hero's body, seen from above, already covers the pad: he is paid there.
            var pad = garden.Transform.Position;
            Stage.WalkTo(pad + Vector3.Back * 2.6f);
            Stage.WalkTo(pad + Vector3.Back * 1.4f, within: 0.1f);
            Stage.Wait(2f);
            Shot("garden-pad");
            Expect(garden.GetResourcesTotal() > 0, $"the garden's pad at {pad} to take wood from a hero a step short of it");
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
            Stage.WalkTo(QuestMissionTrigger.Instances[Marigold], within: 1f, until: () =>
                UIScreenLayout.FindScreen<MysteryMapInfoScreen>() is not null);
            // The map opens by itself once he has stood still after the fight and the reward: the longest pause the line asks.
            var map = Stage.WaitFor(() => UIScreenLayout.FindScreen<MysteryMapInfoScreen>(), "the map to open",
                AutomaticScreens.CalmAfterWorkSeconds + AutomaticScreens.BesideWorkPatience + 5f);
            Stage.Wait(2.5f);
            Shot("mystery-map");
            Stage.Click(map._okButton);
            WaitUntil(() => !map.Exists());
            Expect(Save.IsSequenceCompleted("marigold"), "her story to be over");
        });
    }
}
