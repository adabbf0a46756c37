namespace Lumora.Content;

/// <summary>The first scene, which stays loaded under every level.</summary>
internal sealed class BootScene
{
    public const string Name = "Boot";

    private static readonly List<Action<BootScene>> Contributions = [];

    static BootScene() => Statics.OnReset(Contributions.Clear);

    private BootScene()
    {
        SoundRig.CreateManager();
        UiCamera = ThemeContent.CreateCamera().Camera;
        Systems = new SceneObject("Systems");
        Systems.Add(new UiInputSwitch());
        Systems.Add(new GameplayData());
        Hud = new MainHud(UiCamera);
        Manager = Systems.Add(
            new GameManager { _hudManager = Hud.Manager, _tutorialController = TutorialContent.Overlay(UiCamera) });
    }

    public Camera UiCamera { get; }

    /// <summary>The home of the managers that outlive the levels. They wake before the saved game is loaded.</summary>
    public SceneObject Systems { get; }

    public MainHud Hud { get; }
    public GameManager Manager { get; }

    /// <summary>Adds a step to the building of the scene. Call it while registering content.</summary>
    public static void Add(Action<BootScene> contribution) => Contributions.Add(contribution);

    public static void Register() => Scenes.Register(Name, Build);

    private static void Build()
    {
        var boot = new BootScene();
        Contributions.ForEach(contribute => contribute(boot));
        var splash = SplashViews.Game();
        new SceneObject(nameof(Bootstrap)).Add(new Bootstrap
        {
            _splash = splash,
            _splashImage = splash._sprite!,
            _gameManager = boot.Manager,
            _localizationServiceConfig = TextsContent.CreateConfig(),
        });
    }
}
