namespace Lumora.Playtest;

/// <summary>
/// Start-up, the transitions, and each level as the player enters it and from above; each island also wholly built, from
/// above and from the middle of each of its lands, and the main island's settlement building by building and its warship at
/// the pier.
/// </summary>
internal sealed class LevelExhibits : IExhibitSource
{
    private static readonly string[] Settlement =
    [
        "TradePort", "SettlementFarmerHouseNewPurchase", "FarmCowShedPurchase", "SettlementLighthouse", "SettlementResearchLab",
        "SettlementMuseum", "SettlementLibrary", "EmeraldMine",
    ];

    private static IEnumerable<(string Name, LevelPlan Plan)> Levels =>
        LevelFiles.FindInstalled().Select(level => (level.Name, level.Read()));

    public IEnumerable<Exhibit> GetExhibits() =>
    [
        new(BootScene.Name, stage =>
        {
            stage.StartGame();
            stage.Wait(0.8f);
        }),
        Transition("transition-closing", SplashTransition.ViewStyle.Normal, 0.17f),
        Transition("transition-download", SplashTransition.ViewStyle.Normal, 1f),
        Transition("transition-raid", SplashTransition.ViewStyle.Raid, 1f),
        .. Levels.SelectMany(level => new Exhibit[]
        {
            new(level.Name, stage => Enter(stage, level.Name)),
            new($"{level.Name}-overview", stage =>
            {
                // An arena's rooms are laid out only as play begins.
                if (level.Plan.Is.HasFlag(LevelTraits.Arena))
                    Enter(stage, level.Name);
                else
                    stage.Play(level.Name);
                LookDown(stage);
            }),
        }),
        .. Levels.Select(level => (level.Name, Lands: Lands(level.Plan.Things).ToList()))
            .Where(level => level.Lands.Exists(land => land is CellThing)).SelectMany(level => BuiltIsland(level.Name, level.Lands)),
        // The home as the prepared save that the home's scenario keeps leaves it: cleared, furnished and decorated.
        new("Home-furnished", stage =>
        {
            VisitFurnishedHome(stage);
            stage.BeginPlay();
            stage.Wait(1.5f);
        }),
        new("Home-furnished-overview", stage =>
        {
            VisitFurnishedHome(stage);
            LookDown(stage);
        }),
        OnBuilt("Level-built-warship", GameSaveData.LevelName, stage =>
        {
            stage.BeginPlay();
            // On the pier, short of the gangway that would sail, with the camera on the ship, whose masts would be out of sight.
            stage.Hero._agent.Warp(new Vector3(-28.6f, 0f, -12f));
            stage.Wait(1.5f);
            var ship = Location.Instance.GetAllInChildren<Transform>().Find(part => part.SceneObject.Name == "Warship");
            var shown = false;
            GameplayCamera.Instance.FocusTarget(ship, 0f, 30f, focused: () => shown = true);
            stage.WaitUntil(() => shown, "the camera to show the warship");
            stage.Wait(0.5f);
        }),
        .. Settlement.Select(building => OnBuilt($"settlement-{building}", GameSaveData.LevelName, stage =>
        {
            stage.BeginPlay();
            var point = stage.PurchasePoint(building);
            // Set down on the pad, since the way there may lead past a camp that a player would have cleared.
            stage.Hero._agent.Warp(point.Transform.Position);
            // The building is pictured, as the camera shows it once bought, and not the screen that its pad opens.
            stage.Wait(1f);
            while (Stage.IsInterrupted)
                stage.Dismiss();
            var shown = false;
            GameplayCamera.Instance.FocusTarget(point.CameraTarget, 0f, 30f, focused: () => shown = true);
            stage.WaitUntil(() => shown, $"the camera to show {building}");
            stage.Wait(1f);
        })),
    ];

    private static IEnumerable<Exhibit> BuiltIsland(string level, List<LandThing> lands) =>
    [
        OnBuilt($"{level}-built", level, LookDown),
        // The main island has too many lands for a picture of each; its settlement is pictured instead.
        .. lands.Where(_ => level != GameSaveData.LevelName).Select(land => OnBuilt($"{level}-built-{land.Id}", level, stage =>
        {
            stage.BeginPlay();
            stage.Persist(() => stage.TryWalkTo(land.Position, within: 1f));
            stage.Wait(1.5f);
        })),
    ];

    private static Exhibit OnBuilt(string name, string level, Action<Stage> show) => new(name, stage =>
    {
        stage.PlayWhollyBuilt(level);
        show(stage);
    })
    { BuiltLevel = level };

    private static void VisitFurnishedHome(Stage stage)
    {
        stage.PlayFromSave("HomeFurnished");
        if (Location.Instance.LevelName != "Home")
            stage.GoTo("Home", new GameSession.Parameters(TransitionStyle: SplashTransition.ViewStyle.None));
    }

    private static IEnumerable<LandThing> Lands(IEnumerable<Thing> things) =>
        things.SelectMany(thing => Lands(thing.Things).Prepend(thing)).OfType<LandThing>().Where(land => land.Id is not null);

    private static void Enter(Stage stage, string level)
    {
        // The first island as a new player finds it once the story's start is over, and the rest as one who has come as far as
        // the raids, with the sword.
        stage.Play(level, save =>
        {
            if (level == GameSaveData.LevelName)
                save.IntroWasPassed = true;
            else
            {
                Stage.SkipTo(save, Stage.Chain[^1].Id);
                Stage.Arm(save);
            }
        });
        GameManager.Instance.RunLevel();
        GameManager.Instance.SetSettingsButtonState();
        stage.Wait(1f);
    }

    private static void LookDown(Stage stage)
    {
        var ground = Location.Instance.GetAllInChildren<NavFloor>(includeInactive: true)
            // The sea's floors, the boat's among them, would frame the island small in the middle of the water.
            .Where(floor => floor.Area == NavMeshLayer.Walkable || floor.Area == NavMeshLayer.Jump)
            .SelectMany(floor => floor.Corners.Select(floor.Transform.TransformPoint))
            .Aggregate(new Bounds(Location.Instance.RealPlayerCurrentPosition, Vector3.Zero), (all, corner) =>
                all.Including(corner))
            .Grow(4f);

        GameplayCamera.Instance.Camera.Enabled = false;
        GameManager.Instance.HideUI = true;
        FogOfWar.NullableInstance?.SetActive(false);
        var camera = new SceneObject("Overview").Add(new Camera
        {
            IsOrthographic = true,
            OrthographicSize = MathF.Max(ground.Extents.Z, ground.Extents.X / Screen.Aspect),
            CullingMask = GameplayCamera.Instance.Camera.CullingMask,
            Background = GameplayCamera.Instance.Camera.Background,
        });
        var tilt = Quaternion.Euler(75f, 0f, 0f);
        camera.Transform.SetPositionAndRotation(ground.Center + tilt.Rotate(Vector3.Back) * 150f, tilt);
        stage.Tick();
    }

    private static Exhibit Transition(string name, SplashTransition.ViewStyle style, float seconds) => new(name, stage =>
    {
        stage.Play();
        var splash = GameManager.Instance.HudManager.LoadingSplash;
        splash.Show(style, () =>
        {
            splash.ShowProgressBar(animate: true);
            splash.SetProgress(0.6f);
            if (style == SplashTransition.ViewStyle.Raid)
                splash.ShowError(RemoteContentUtils.NoInternetText, RemoteContentUtils.NoInternetKey);
        });
        stage.Wait(seconds);
    });
}
