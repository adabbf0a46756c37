namespace Lumora.Playtest;

/// <summary>
/// Every prepared save that a tester loads, the settlement's tasks after its save's, and the distant island that the
/// voyage's save sails to: the current task's card leads somewhere, and a task to collect leads to where that resource
/// comes from.
/// </summary>
internal sealed class TaskTargetsScenario : Scenario
{
    private const string Deep = "DistantIsland_46_Fishing";
    private const string SailToTheHub = "SailToTheHub";

    public override string Name => "task-targets";

    protected override void Run()
    {
        foreach (var (save, _) in EmbeddedSaves.Main)
        {
            Step($"load {save} and ask the card where to go", () =>
            {
                Stage.PlayFromSave(save);
                Stage.BeginPlay();
                ExpectTaskLeads(save);
            });
        }

        Step("from the settlement's save, ask the card at each of its tasks on to the sail for the hub", () =>
        {
            Stage.PlayFromSave("Settlement");
            Stage.BeginPlay();
            // Each task done as the console does it, and a purchase as its pad does when it is paid, so that what it opens
            // stands there for the next task.
            while (MissionsManager.Instance.CurrentMission is { Id: not SailToTheHub } mission)
            {
                ExpectTaskLeads("Settlement");
                if (mission.Condition is PurchaseMissionCondition { ResourceReceiver: LimitedResourceReceiver pad })
                    pad.ForcePurchase();
                else
                    mission.ForceComplete();
                Stage.ClaimReward();
                Expect(MissionsManager.Instance.CurrentMission != mission, $"the settlement to go on past {mission.Id}");
            }

            ExpectTaskLeads("Settlement");
        });

        Step("sail from the voyage's save to the distant island and ask the card", () =>
        {
            Stage.PlayFromSave("IslandVoyage");
            Stage.BeginPlay();
            Stage.Board(BaseGate.Instances.OfType<ShipGate>().First());
            var chart = Stage.WaitFor(UIScreenLayout.FindScreen<IslandsMapScreen>, "the chart");
            Stage.Click(chart.IslandItems[Deep].GetInChildren<DadidButton>()!);
            var info = Stage.WaitFor(UIScreenLayout.FindScreen<IslandInfoScreen>, "the island's popup");
            Stage.Click(info.ShowsPayButton ? info.PayButton : info.GoButton);
            Stage.Land(Deep);
            // The island begins with its own first steps, each of which leads somewhere, up to the bananas.
            while (MissionsManager.Instance.CurrentMission is { Id: not "DI_46_PickBananas" } first)
            {
                ExpectTaskLeads(Deep);
                new Player(Stage).Complete(first);
            }

            ExpectTaskLeads(Deep);
            // The card's tap, as a player gives it: the arrow hangs over a palm.
            var card = GameSession.Instance._taskCard._tipButton;
            Stage.Click(UiPointer.FindReachablePoint(card.UiRect) ?? throw new PlaytestException("The task card takes no tap."));
            WaitUntil(() => GameplayCamera.Instance.IsTouring, seconds: 3f, what: "the camera to show the palms");
            WaitUntil(() => HintArrow.HangingMiddle is not null, seconds: 3f, what: "an arrow over a palm");
            var palms = IslandMissionsSet.Instance.ResourceEmitters.Where(source => source.Type == ResourceType.Banana);
            Expect(palms.Any(palm => Vector2.Distance(Flat(palm.Transform.Position), Flat(HintArrow.HangingMiddle!.Value)) < 0.5f),
                $"the arrow over a palm, not at {HintArrow.HangingMiddle}");
            Stage.Wait(1f);
            Shot("where-bananas-grow");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, seconds: 15f);

            // As he picks, the card moves on to a palm that still bears fruit.
            for (var pick = 0; pick < 4; pick++)
            {
                var had = Bag(ResourceType.Banana);
                Stage.Gather(ResourceType.Banana, until: () => Bag(ResourceType.Banana) > had);
                var next = MissionsManager.Instance.CurrentMission!.CameraShowAction!.GetCameraTarget()?.GetInParents<ResourceEmitter>();
                Expect(next is { Type: ResourceType.Banana, Health: > 0f }, $"the card to lead to a palm with fruit after {had + 1} bananas");
            }
        });
    }

    private static int Bag(ResourceType type) => GameSaveData.Instance.GetResource(GameSaveData.PlayerStorage, type);

    private static Vector2 Flat(Vector3 point) => new(point.X, point.Z);

    private void ExpectTaskLeads(string where)
    {
        while (Stage.IsInterrupted)
            Stage.Dismiss();
        if (MissionsManager.Instance.CurrentMission is not { } mission)
        {
            Console.WriteLine($"  {where}: no task");
            return;
        }

        var target = mission.CameraShowAction?.GetCameraTarget();
        var ui = mission.GetCameraFocusUI();
        Console.WriteLine($"  {where}: {mission.Id} ({mission.Condition.GetType().Name}) -> {target?.SceneObject.Name ?? "none"}"
            + $" at {target?.Position}{(ui is null ? "" : " and a screen element")}");
        Expect(target is not null || ui is not null, $"the task {mission.Id} on {where} to lead somewhere");
        if (mission.Condition is CollectResourceMissionCondition { ResourceType: var type } && mission.Link?.CameraFocus is null)
        {
            var source = target?.GetInParents<ResourceEmitter>();
            Expect(source?.Type == type || Nearest.Factory(type, true) is not null || Nearest.Mine(type) is not null,
                $"the task {mission.Id} on {where} to lead to where {type} comes from, not to {target?.SceneObject.Name}");
        }
    }
}
