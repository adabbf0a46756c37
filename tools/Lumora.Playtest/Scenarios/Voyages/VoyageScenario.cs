namespace Lumora.Playtest;

/// <summary>
/// Voyages by input alone: the first one to the princess's island, the chart with a newly found island and the named one
/// he is on, a paid trip, a teleport, the island's name and flag, and home; then the distant island's Fatman and the bound
/// Cthulhu's barrier.
/// </summary>
internal sealed partial class VoyageScenario : Scenario
{
    private const string Princess = "Princess_Island";
    private const string Deep = "DistantIsland_46_Fishing";

    public override string Name => "voyage";

    private static GameSaveData Save => GameSaveData.Instance;
    private static ShipGate Ship => BaseGate.Instances.OfType<ShipGate>().First();
    private static int Bag(ResourceType type) => Save.GetResource(GameSaveData.PlayerStorage, type);

    protected override void Run()
    {
        Step("board the ship and sail to the princess's island", FirstVoyage);
        Step("play the island's first missions", PrincessIslandMissions);
        Stage.KeepSave("IslandVoyage");
        Step("name the island and design its flag", DesignFlag);
        Step("open the chart, see the deep revealed and pay the trip", SailToTheDeep);
        Step("quit at sea and come back where the ship was going", QuitAtSea);
        Step("follow the card to palms from the pier and from the cliffs", WoodWithinReach);
        Step("gather wood, name the island and raise its grove", FirstSteps);
        Step("feed the Fatman", FeedTheFatman);
        Step("take up the trident and use the teleport", TridentAndTeleport);
        Step("pass the bound Cthulhu's open barrier", OpenBarrier);
        Step("sail home over the chart", SailHome);
    }

    /// <summary>
    /// The voyages lie ahead; the deep begins with its own first steps, the wood, its name and the banana grove, as a
    /// player who lands there meets them, and its lands past the Fatman are paid for.
    /// </summary>
    private static void Prepare(GameSaveData save)
    {
        Stage.SkipTo(save, "SetSail");
        Stage.Arm(save);
        save.SetMoney(600, null);
        save.MysteryIslandWasOpened(Deep);
        foreach (var product in (string[])["Cell_DI_Cliffs", "Cell_DI_Lair"])
            save.ForcePurchaseProduct(product, product, permanently: false);
    }

    private void FirstVoyage()
    {
        Stage.Play(prepare: Prepare);
        Stage.BeginPlay();
        var chart = Scenes.FindAll<StaticResourceEmitter>().First(spot => spot.Type == ResourceType.Map);
        Stage.WalkPast(chart);
        WaitUntil(() => Bag(ResourceType.Map) == 1);
        Stage.WalkTo(Ship.Trigger._returnPose);
        ExpectPier("Sails to Princess Isle");
        Shot("dock");
        var (level, mesh) = (Location.Instance, Ship._mesh!);
        var moored = mesh.Position;
        Stage.Board(Ship);
        Stage.Wait(0.8f);
        Expect(mesh.Exists() && Vector3.Distance(mesh.Position, moored) > 1f, "the ship to sail off");
        Shot("sailing-off");
        WaitUntil(() => !level.Exists(), 30f);
        Stage.Land(Princess);
        ExpectEqual(0, Bag(ResourceType.Map));
        ExpectEqual(1, Save.TutorialCompleteTripCounter);
        Shot("landing");
    }

    /// <summary>The plate over the ship says, before he steps aboard, where she takes him, and he can read it from the pier.</summary>
    private void ExpectPier(string says)
    {
        var sign = Ship.Get<PierSign>()!;
        WaitUntil(() => sign.Text == says && sign._plate.IsActive && sign._plate.Get<HudClearance>()!.IsClear, 2f);
    }

    private static string? Current => MissionsManager.Instance.CurrentMission?.Id;

    /// <summary>Plays the current mission as the main island's player does, and expects it to be this one.</summary>
    private void Complete(string id)
    {
        var mission = MissionsManager.Instance.CurrentMission;
        ExpectEqual(id, mission?.Id);
        new Player(Stage).Complete(mission!);
    }

    private void PrincessIslandMissions()
    {
        Complete("PI_GatherWood");
        Complete("PI_PitchCamp");
        WaitUntil(() => Current == "PI_NameIsland");
        Shot("camp");
    }

    private void DesignFlag()
    {
        Stage.WalkTo(Scenes.Find<ZazududuScreenTrigger>()!);
        var button = Stage.WaitFor(() => Scenes.Find<FlagNameScreenButton>(), "the flag's button");
        Stage.Click(button.Button);
        var editor = Stage.WaitFor(UIScreenLayout.FindScreen<ZazududuScreen>, "the flag editor");
        Stage.Click(editor.ChangeNameButton);
        Stage.Type("Blossom Rock");
        Stage.Tap(Key.Enter);
        foreach (var (tab, choice) in new[] { (ZazududuFlagPartType.Color, 6), (ZazududuFlagPartType.Emblem, 12), (ZazududuFlagPartType.Pattern, 2) })
        {
            Stage.Click(editor.TabButtons.First(button => button.TypeFlags == tab).Button);
            var list = editor.Scrolls.First(list => list.SceneObject.IsActive);
            Stage.Click(list.Grid.GetAllInChildren<ZazududuButton>()[choice].PickButton);
        }

        Shot("flag-editor");
        var chosen = editor.FlagData!.Clone();
        Stage.Click(editor.CloseButton);
        WaitUntil(() => UIScreenLayout.FindScreen<ZazududuScreen>() is null);
        ExpectEqual("Blossom Rock", Save.GetIslandName(Princess));
        ExpectEqual(chosen.FlagEmblemType, Save.GetIslandFlagData(Princess).FlagEmblemType);
        Complete("PI_NameIsland");
        Stage.Wait(1f);
        Shot("flag");
    }

    private void SailToTheDeep()
    {
        Stage.WalkTo(Ship.Trigger._returnPose);
        ExpectPier("Pick on the sea chart");
        Shot("pier");
        Stage.Board(Ship);
        var map = Stage.WaitFor(UIScreenLayout.FindScreen<IslandsMapScreen>, "the chart");
        ExpectEqual(Deep, map.NewlyOpenedIslands.Single());
        // The island that he stands on is on the chart by the name he gave it, with the ship there.
        var here = map.IslandItems[Princess];
        ExpectEqual("Blossom Rock", here.Title);
        Expect(map.ShowsShip && Vector3.Distance(map._ship.Position, here.ShipPosition) < 0.01f, "the ship at the island he is on");
        var card = map.IslandItems[Deep];
        WaitUntil(() => card.CurrentState == MapIslandItem.State.InPorgress);
        Stage.Wait(0.5f);
        Shot("chart");
        Stage.Click(card.GetInChildren<DadidButton>()!);
        var info = Stage.WaitFor(UIScreenLayout.FindScreen<IslandInfoScreen>, "the island's popup");
        Expect(info.ShowsPayButton && !info.ShowsGoButton);
        Stage.Wait(0.8f);
        Shot("island-info");
        var money = Save.GetMoney();
        var (level, mesh) = (Location.Instance, Ship._mesh!);
        var moored = mesh.Position;
        Stage.Click(info.PayButton);
        // The chart gives the island back to sight, and the ship is seen sailing off before the level changes.
        WaitUntil(() => !level.Exists() || Vector3.Distance(mesh.Position, moored) > 1f, 10f);
        Expect(level.Exists(), "the ship to sail off from the chart in sight, before the level changes");
        // The view goes out with her.
        var seen = GameplayCamera.Instance.Camera.WorldToScreenPoint(mesh.Position).XY / Screen.Size;
        Expect(seen is { X: > 0.2f and < 0.8f, Y: > 0.25f and < 0.75f }, $"the ship in the middle of the view, but she is at {seen}");
        Shot("chart-sailing-off");
        WaitUntil(() => GameManager.Instance.CurrentLevelName == Deep, 20f);
        ExpectEqual(money - 400, Save.GetMoney());
    }

    private void QuitAtSea()
    {
        Stage.Quit();
        Stage.Play();
        ExpectEqual(Deep, Location.Instance.LevelName);
        Stage.BeginPlay();
        ExpectEqual("DI_46_GatherWood", Current);
        Shot("deep");
    }

    /// <summary>
    /// Where the voyage sets him down, and up on the cliffs that the save has paid for, the card points at a palm on his
    /// side of every edge, which he walks to and gathers from, up to the task's ten: the shore's palms lie below the cliffs,
    /// past the Fatman.
    /// </summary>
    private void WoodWithinReach()
    {
        GatherWhereTheCardPoints("from the pier");
        var shore = Stage.Hero.Transform.Position;
        Stage.Hero.Transform.Position = new Vector3(8.5f, 0f, 4.5f);
        Stage.Wait(0.5f);
        // Up there he follows the card from palm to palm until the task is done.
        var task = MissionsManager.Instance.CurrentMission!;
        for (var palm = 0; palm < 8 && !task.Condition.WasPerformed; palm++)
            GatherWhereTheCardPoints("on the cliffs");
        Expect(task.Condition.WasPerformed, "the palms on the cliffs to give the task's wood");
        Stage.Hero.Transform.Position = shore;
        Stage.Wait(0.5f);
    }

    private void GatherWhereTheCardPoints(string where)
    {
        var target = MissionsManager.Instance.CurrentMission?.CameraShowAction?.GetCameraTarget();
        var palm = target?.GetInParents<ResourceEmitter>();
        Expect(palm is { Type: ResourceType.Wood }, $"the card {where} to point at wood, not at {target?.SceneObject.Path}");
        Expect(Stage.CanWalkTo(palm!.Transform.Position, within: 2.5f), $"a way {where} to the palm at {palm.Transform.Position}");
        var wood = Bag(ResourceType.Wood);
        Stage.WalkTo(palm, until: () => Stage.Reaches(palm));
        WaitUntil(() => Current != "DI_46_GatherWood" || palm.Health <= 0f || !Stage.Reaches(palm), 20f, $"the palm {where} to fall");
        Stage.Wait(0.6f);
        Expect(Bag(ResourceType.Wood) > wood, $"wood from the palm that the card points at {where}");
    }

    private void FirstSteps()
    {
        Complete("DI_46_GatherWood");
        Complete("DI_46_NameIsland");
        Complete("DI_46_RaiseGrove");
        Shot("grove");
    }

    private void FeedTheFatman()
    {
        var fatman = Scenes.Find<FatmanBoss>()!;
        Complete("DI_46_PickBananas");
        var bananas = Bag(ResourceType.Banana);
        Stage.WalkTo(new Vector3(0f, 0f, -6f));
        // Up the road, the hero first says what the giant wants and where it grows, once, before he reaches the pad.
        Stage.WalkTo(new Vector3(0f, 0f, 0f), until: () => UIScreenLayout.FindScreen<StartVavuvaScreen>() is not null);
        ExpectEqual(0, fatman._receiver.GetResourcesTotal());
        Stage.ReadChat();
        Expect(GameSettings.Instance.GetMissionNPCTalk("DI_46_MeetFatman")
            .Exists(line => line.Text.Localized().Contains("bananas", StringComparison.Ordinal)), "the words to say what the giant eats");
        Expect(Save.IsMissionActionCompleted("DI_46_MeetFatman"), "the talk to be remembered");
        Stage.Wait(0.5f);
        Expect(fatman._receiver.Canvas.Get<HudClearance>() is { IsClear: true }, "his price to show, clear of the task card");
        Shot("fatman-wants-bananas");
        Stage.Steer(Vector3.Forward, 1.5f);
        Expect(UIScreenLayout.FindScreen<StartVavuvaScreen>() is null, "the talk only once");
        Expect(Bag(ResourceType.Banana) < bananas, $"him to eat from one who walks up against him, at {Stage.Hero.Transform.Position}");
        Shot("fatman-eats");
        WaitUntil(() => fatman._receiver.IsFull(), 8f, "the bananas that the task asked for to fill him");
        Complete("DI_46_FeedFatman");
        WaitUntil(() => !fatman._animator.SceneObject.IsActive, 8f);
        Expect(Stage.CanWalkTo(new Vector3(0f, 0f, 8f)), "the road north to be open");
        Shot("fatman-gone");
    }

    private void TridentAndTeleport()
    {
        Complete("DI_46_RaiseCliffs");
        Complete("DI_46_BreakStone");
        Complete("DI_46_BuildCrystalMine");
        Complete("DI_46_TakeTrident");
        Complete("DI_46_RaiseLair");
        Complete("DI_46_OpenTeleport");
        var target = TeleportTarget.Instance;
        Expect(target._view!.IsActive, "the far pad to appear");
        var pad = Teleport.GetInstance("DI_Teleport_Shore")!;
        Stage.WalkTo(pad, within: 0.2f,
            until: () => Vector3.Distance(Stage.Hero.Transform.Position, target.Teleport.Transform.Position) < 1.2f);
        Stage.Wait(0.6f);
        ExpectEqual(pad, target.LastSource);
        Shot("teleported");
    }

    private void OpenBarrier()
    {
        var barrier = Scenes.Find<CthulhuBound>()!;
        WaitUntil(() => Current == "DI_46_Kill_Cthulhu");
        WaitUntil(() => !barrier.Locked);
        var beyond = barrier.Transform.Position + Vector3.Forward * 2f;
        Stage.WalkTo(beyond, within: 0.6f);
        Shot("barrier-open");
        Stage.WalkTo(barrier.Transform.Position + Vector3.Back * 4f, within: 0.6f);
    }

    private void SailHome()
    {
        Stage.Board(Ship);
        var map = Stage.WaitFor(UIScreenLayout.FindScreen<IslandsMapScreen>, "the chart");
        Expect(map.ShowsShip);
        Stage.Click(map.IslandItems[GameSaveData.LevelName].GetInChildren<DadidButton>()!);
        Stage.Land(GameSaveData.LevelName);
        ExpectEqual(3, Save.TutorialCompleteTripCounter);
        ExpectPier("Sails to Blossom Rock");
        Shot("home");
    }
}
