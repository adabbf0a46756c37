namespace Lumora.Playtest;

/// <summary>
/// The core loop from a new game, by input alone. The missions decide what is on offer, so the <see cref="Player"/> follows them
/// between the steps. Each chapter is a partial file.
/// </summary>
internal sealed partial class GatherAndBuildScenario : Scenario
{
    public override string Name => "gather-and-build";

    private static GameSaveData Save => GameSaveData.Instance;

    private Player Player => field ??= new Player(Stage);

    protected override void Run()
    {
        Gather();
        BuyLand();
        Produce();
        Upgrade();
        Mine();
        ComeBack();
    }
}
