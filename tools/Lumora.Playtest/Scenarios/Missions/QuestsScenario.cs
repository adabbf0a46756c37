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
        Step("each neighbour's bubble stands by him while he is in sight, also where his head is under the task card",
            BubblesByGiversInSight);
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

    /// <summary>
    /// The hero steps back from each giver in turn, so that the giver comes up the screen and the place over his head passes
    /// under the task card: a bubble whose giver is in sight stands by that place, beside the card where it lies under it, and
    /// points no way. Taken for a giver out of sight, one hung in mid-field below him, pointing up at the card.
    /// </summary>
    private void BubblesByGiversInSight()
    {
        // Over the giver's head, where his bubble stands; where that lies deep under the card, it stands just below the card.
        const float NearItsPlace = 0.75f;
        var overHead = new Vector3(0.7f, 3.7f, 0f);
        var start = Stage.Hero.Transform.Position;
        var camera = GameplayCamera.Instance.Camera;
        var ahead = (camera.Transform.Forward with { Y = 0f }).Normalized;
        var (seen, astray) = (0, new List<string>());
        foreach (var owner in (string[])[Barnaby, Marigold])
        {
            for (var back = 9f; back <= 14f; back += 1f)
            {
                Stage.Hero._agent.Warp(QuestMissionTrigger.Instances[owner].Transform.Position with { Y = 0f } - ahead * back);
                Stage.Wait(1.5f);
                if (back == 13f)
                    Shot($"bubbles-in-sight-{owner}");
                foreach (var giver in QuestMissionTrigger.Instances.Values)
                {
                    var feet = camera.WorldToScreenPoint(giver.Transform.Position);
                    var place = camera.WorldToScreenPoint(giver.Transform.Position + overHead);
                    if (giver.Icon is not { SceneObject.IsActive: true } icon || !IsOnScreen(feet)
                        || HudArea.Covers(new Rect(feet.XY, Vector2.One)) || !IsOnScreen(place))
                        continue;

                    seen++;
                    var reach = HudArea.Reach(icon._canvasGroup.UiRect);
                    var off = Vector2.Distance(place.XY, Vector2.Clamp(place.XY, reach.Min, reach.Max));
                    if (icon.PointsTheWay || off > reach.Height * NearItsPlace)
                        astray.Add($"{giver.Owner}'s {off:0} px from {place.XY}{(icon.PointsTheWay ? ", pointing" : "")} with the hero {back} m back from {owner}");
                }
            }
        }

        Stage.Hero._agent.Warp(start);
        Stage.Wait(2f);
        Expect(seen > 0 && astray.Count == 0, $"the bubbles of {seen} givers in sight to stand by them, but {string.Join("; ", astray)}");
    }

    private static bool IsOnScreen(Vector3 seen) => seen.Z > 0f && new Rect(Vector2.Zero, Screen.Size).Contains(seen.XY);
}
