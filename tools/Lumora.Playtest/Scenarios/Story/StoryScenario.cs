namespace Lumora.Playtest;

/// <summary>
/// The opening story from a new game, through both castle gates and a restart, to the island; then, from a later game,
/// the battle on the warship and the kraken.
/// </summary>
internal sealed partial class StoryScenario : Scenario
{
    public override string Name => "story";

    private static GameSaveData Save => GameSaveData.Instance;

    protected override void Run()
    {
        Step("a new game opens in the meadow", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = true;
            Stage.StartGame();
            Stage.WaitForLevel("Intro_1_IslandCaveEntering");
            Shot("meadow");
            Stage.BeginPlay();
            WaitUntil(() => !GameplayCamera.Instance.IsTouring && Scenes.Find<IntroNPCOctopulus>() is null, 20f);
            ExpectEqual(Intro1Script.Wood, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Wood));
        });
        Step("into the cave", () => Pass<CaveGate>("Intro_2_Cave"));
        Step("the octopus takes the princess", () =>
        {
            Stage.WalkTo(new Vector3(0f, 0f, 11f), until: () => GameplayCamera.Instance.IsTouring);
            Stage.Wait(1f);
            Shot("cave");
            WaitUntil(() => !GameplayCamera.Instance.IsTouring, 10f);
            Pass<CommonGate>("Intro_3_CastleRoad");
        });
        Step("along the road to the castle", () =>
        {
            Shot("road");
            Pass<CommonGate>("Intro_4_Castle");
            Shot("castle");
        });
        Step("the first gate leads into the throne room", () =>
        {
            Pass(Gate("GateWest"), IntroCastleGate.First_Room_Scene);
            Shot("room");
        });
        Step("and back, where only the other gate is open", () =>
        {
            Pass<CommonGate>("Intro_4_Castle");
            Expect(!Gate("GateWest").Trigger.SceneObject.IsActive && Gate("GateEast").Trigger.SceneObject.IsActive);
        });
        Step("a restart resumes in the same scene", () =>
        {
            Stage.Restart();
            Stage.WaitForLevel("Intro_4_Castle");
            Expect(Vector3.Distance(Stage.Hero.Transform.Position, Location.Instance.PlayerCharacterSpawnPoint.Transform.Position) < 1f);
            Stage.BeginPlay();
        });
        Step("the second gate leads out the back", () =>
        {
            Pass(Gate("GateEast"), IntroCastleGate.Second_Room_Scene);
            WaitUntil(() => Scenes.Find<IntroNPCPrincess>() is null, 15f);
            Shot("exit");
        });
        Step("down to the pier", () =>
        {
            Pass<CommonGate>("Intro_4_IslandPier");
            Shot("pier");
            Pass<CommonGate>("Intro_5_Sea");
        });
        Step("the storm takes the boat", () =>
        {
            var boat = Scenes.Find<PlayerBoat>()!;
            Stage.WalkTo(new Vector3(0f, 0f, 5.5f), until: () => boat.Active);
            Shot("sea");
            Stage.WalkTo(boat, within: 1.2f, until: () => boat.Active);
            Stage.SteerTo(boat, () => new Vector3(0f, 0f, 40f), until: () => boat.Transform.Position.Z > 26f);
            WaitUntil(() => Scenes.Find<IntroCrackedBoat>() is { SceneObject.IsActive: true }, 10f);
            Stage.Wait(0.5f);
            Shot("tentacles");
            Stage.WaitForLevel(GameSaveData.LevelName);
            ExpectEqual(0, Save.GetResource(GameSaveData.PlayerStorage, ResourceType.Wood));
        });
        Step("the hero wakes on the island", () =>
        {
            Stage.ReadChat();
            Expect(!Save.IntroWasPassed);
            Stage.BeginPlay();
            Expect(Save.IntroWasPassed);
            Shot("island");
        });
        Step("a later hero boards the warship at the cove", () =>
        {
            Stage.TellsStory = Stage.PlaysIntro = false;
            Stage.Play(prepare: save => CaveScenario.Prepare(save, level: 4, mission: "PurchaseSwimmingTool"));
            Stage.BeginPlay();
            Pass(BaseGate.Instances.OfType<CommonGate>().Single(gate => gate.TargetLevel == "ShipBattle"), "ShipBattle");
            Shot("warship");
        });
        Step("the battle on its deck ends in the water", FightOnDeck);
        Step("the kraken falls and the princess is free", FightKraken);
        Step("she is home on the island", () =>
        {
            Stage.ReadChat();
            Stage.WaitForLevel(GameSaveData.LevelName);
            Expect(Save.KrackenWasDefeated && Save.PrincessWasEscaped);
            Shot("home");
        });
    }

    private static IntroCastleGate Gate(string id) =>
        BaseGate.Instances.OfType<IntroCastleGate>().First(gate => gate._id == id);

    private void Pass<T>(string level) where T : BaseGate =>
        Pass(BaseGate.Instances.OfType<T>().First(gate => gate.Trigger.SceneObject.IsActive), level);

    private void Pass(BaseGate gate, string level)
    {
        Stage.PassGate(gate);
        ExpectEqual(level, Location.Instance.LevelName);
    }
}
