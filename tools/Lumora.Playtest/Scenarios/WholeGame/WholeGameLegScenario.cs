namespace Lumora.Playtest;

/// <summary>
/// A short leg of <see cref="WholeGameScenario"/> for every change: from the prepared save of the main island done, the
/// first voyage and the first missions of the island that it lands on.
/// </summary>
internal sealed class WholeGameLegScenario : WholeGameScenario
{
    private const int Missions = 3;

    public override string Name => "whole-game-leg";

    public override bool IsLong => false;

    protected override bool IsOver => MissionsDone >= Missions;

    protected override void Begin()
    {
        LeaveAllToThePlayer();
        Stage.PlayFromSave("FirstIslandDone");
        WatchAds();
    }
}
