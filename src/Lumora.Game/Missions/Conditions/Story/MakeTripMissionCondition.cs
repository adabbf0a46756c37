namespace Lumora.Missions;

/// <summary>Make a number of trips. It needs no event: every trip loads a level, which shows the mission again.</summary>
internal sealed class MakeTripMissionCondition : MissionCondition
{
    protected override void OnInitialize()
    {
        Save.TutorialMakeTripID = TutorialId;
        CurrentValue = Save.TutorialCompleteTripCounter;
    }

    protected override void OnDeInitialize()
    {
        if (Save.IsMissionCompleted(TutorialId))
            Save.TutorialMakeTripID = "";
    }
}
