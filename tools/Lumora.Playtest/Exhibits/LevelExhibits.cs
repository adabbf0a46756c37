namespace Lumora.Playtest;

/// <summary>Start-up, the transitions, and each level as the player enters it and from above.</summary>
internal sealed class LevelExhibits : IExhibitSource
{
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
        .. LevelFiles.FindInstalled().SelectMany(level => new Exhibit[]
        {
            new(level.Name, stage => Enter(stage, level.Name)),
            new($"{level.Name}-overview", stage =>
            {
                stage.Play(level.Name);
                LookDown(stage);
            }),
        }),
        new("island-built", stage =>
        {
            stage.PlayBuiltIsland();
            LookDown(stage);
        }),
    ];

    private static void Enter(Stage stage, string level)
    {
        stage.Play(level);
        GameManager.Instance.RunLevel();
        GameManager.Instance.SetSettingsButtonState();
        stage.Wait(1f);
    }

    private static void LookDown(Stage stage)
    {
        var ground = Location.Instance.GetAllInChildren<NavFloor>(includeInactive: true)
            .Where(floor => floor.Area != NavMeshLayer.Water)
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
