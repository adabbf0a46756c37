/*
 * Gives the mission tests their steps: Chain registers plans for a level, Land enters it and
 * starts play, and FinishCurrent completes the current mission and collects its reward. Chain has
 * to come before Land, which works from the registered list.
 */
namespace Lumora.Game.Tests;

/// <summary>The running game, with chains of missions that the test moves on by hand.</summary>
public abstract class MissionTest : RunningGameTest
{
    private protected static MissionsManager Missions => MissionsManager.Instance;
    private protected static Mission Current => Missions.CurrentMission!;
    private protected static TaskCard Card => Session._taskCard;
    private protected static QuestTaskCard QuestCard => Session._questTaskCard;

    /// <summary>
    /// A step with a target of 3 that nothing in the game advances; tests set its value or force
    /// it.
    /// </summary>
    private protected static MissionPlan Step(string id) =>
        new ByHand { Id = id, Text = "collect_wood_task_key", Icon = "Wood", Count = 3 };

    private protected static MissionsList Chain(string level, params MissionPlan[] plans)
    {
        var file = MissionFile.Read(level, "{}") with { Missions = plans };
        MissionsContent.Files.Add(file);
        MissionsContent.RegisterTemplates(file);
        // An earlier list for the level is dropped first, so that the lookup below finds the new
        // one.
        Settings._missionSettings._missions.RemoveAll(list => list.LevelName == level);
        Settings._missionSettings._missions.Add(file.ToList());
        return Settings.GetMissionsListFor(level)!;
    }

    protected static void Land(string level, string things = "")
    {
        Enter(level, "\"is\": \"Island\"", things);
        Manager.RunLevel();
    }

    protected static void Pass(float seconds) => Tick(MathX.RoundToInt(seconds * Time.TicksPerSecond));

    protected static void FinishCurrent()
    {
        // The second between completing and clicking lets the card reach its reward; the short
        // wait afterwards lets the next mission start.
        Current.ForceComplete();
        Pass(1f);
        Card.OnRewardButtonClicked();
        Pass(0.1f);
    }

    private sealed record ByHand : MissionPlan
    {
        public override MissionCondition CreateCondition() => new Idle();
    }

    private sealed class Idle : MissionCondition
    {
        protected override void OnInitialize() { }

        protected override void OnDeInitialize() { }
    }
}
