namespace Lumora.Playtest;

/// <summary>What there is to do on a grown island, by input alone. Each chapter is a partial file, and starts from its own save.</summary>
internal sealed partial class IslandLifeScenario : Scenario
{
    public override string Name => "island-life";

    private static GameSaveData Save => GameSaveData.Instance;

    protected override void Run()
    {
        FarmAndHunt();
        SailAndSwim();
        RideAndCarry();
        EmploySettlers();
    }

    /// <summary>Starts a new game on the island, with the hero on his feet.</summary>
    private void Begin(Action<GameSaveData> prepare)
    {
        Stage.Quit();
        Stage.DataFolder = Stage.NewDataFolder();
        Stage.Play("Level", save =>
        {
            save.IntroWasPassed = true;
            prepare(save);
        });
        Stage.BeginPlay();
    }
}
