namespace Lumora.Playtest;

/// <summary>The core loop from a new game, by input alone. Each chapter is a partial file.</summary>
internal sealed partial class GatherAndBuildScenario : Scenario
{
    public override string Name => "gather-and-build";

    private static GameSaveData Save => GameSaveData.Instance;

    protected override void Run()
    {
        Gather();
        Sell();
        BuyLandAndTrade();
        Produce();
        ComeBack();
    }
}
