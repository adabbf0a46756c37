namespace Lumora.Playtest;

/// <summary>The opening of the game as its missions lead it, by input alone. Each chapter is a partial file.</summary>
internal sealed partial class MissionsScenario : Scenario
{
    public override string Name => "missions";

    private static GameSaveData Save => GameSaveData.Instance;
    private static MissionsManager Missions => MissionsManager.Instance;
    private static TaskCard Card => GameSession.Instance._taskCard;
    private static bool IsPerformed => Missions.CurrentMission!.Condition.WasPerformed;

    protected override void Run()
    {
        Opening();
        Growing();
        Quests();
    }

    /// <summary>Watches the camera show the mission that has just started.</summary>
    private void Watch(string id)
    {
        ExpectEqual(id, Missions.CurrentMission?.Id);
        Expect(GameplayCamera.Instance.IsTouring, "the camera to show the target");
        Stage.Wait(2.2f);
        Shot(id);
        Expect(HintArrow.IsArrowAlreadyExist(out _), "an arrow over the target");
        Expect(Stage.CanClick(Card._tipButton), "the card to show");
        WaitUntil(() => !GameplayCamera.Instance.IsTouring);
    }

    /// <summary>Taps the reward of the current mission, which pays once.</summary>
    private void Claim()
    {
        var mission = Missions.CurrentMission!;
        WaitUntil(() => Card._rewardView.IsActive);
        Stage.Wait(0.8f);
        Shot($"{mission.Id}-reward");
        var (completed, level, xp) = (Save.CompletedMissionsCount, Save.PlayerXPLevel, Save.XP);
        Stage.Click(Card._rewardViewButton);
        WaitUntil(() => mission.WasCompleted);
        ExpectEqual(completed + 1, Save.CompletedMissionsCount);
        Expect(Save.PlayerXPLevel > level || Save.XP >= xp + GameSettings.Instance.MissionXP, "the mission's experience");
    }
}
