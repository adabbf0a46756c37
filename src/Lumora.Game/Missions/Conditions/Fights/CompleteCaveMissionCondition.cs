/*
 * Copies the saved game's cave counter into the mission's progress, once at the start and again on
 * each CaveCompleted event. The start also hands the saved game this mission's TutorialId.
 */
namespace Lumora.Missions;

/// <summary>Finish a number of caves. The saved game counts them.</summary>
internal sealed class CompleteCaveMissionCondition : MissionCondition
{
    public override bool IsFoughtInBattleZones => true;

    public override Transform? GetCameraFocus(Transform? defaultTarget) => defaultTarget ?? Nearest.Cave();

    protected override void OnInitialize()
    {
        Save.CompleteCavesTutorial = TutorialId;
        Save.CaveCompleted += OnCaveCompleted;
        Save.CaveMissionActive = true;
        OnCaveCompleted();
    }

    protected override void OnDeInitialize() => Save.CaveCompleted -= OnCaveCompleted;

    private void OnCaveCompleted()
    {
        // The larger number wins, so progress does not fall: with 3 reached and a counter of 1, it
        // stays 3.
        CurrentValue = Math.Max(CurrentValue, Save.TutorialCompleteCavesCounter);
        Save.CaveMissionActive = false;
    }
}
