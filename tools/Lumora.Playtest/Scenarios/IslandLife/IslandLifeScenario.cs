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

    /// <summary>Starts with the island built up to a mission, all else on offer, and the hero on his feet.</summary>
    private void Begin(string mission, Action<GameSaveData>? prepare = null)
    {
        Stage.PlayFrom(mission, save =>
        {
            Stage.SkipMissions(save);
            prepare?.Invoke(save);
        });
        Stage.BeginPlay();
    }
}
