/*
 * Checks the saved escape once at the start and again on each escape event.
 */
namespace Lumora.Missions;

/// <summary>Free the princess.</summary>
internal sealed class RescuePrincessMissionCondition : MissionCondition
{
    public override Transform? GetCameraFocus(Transform? defaultTarget) => defaultTarget ?? Link?.GetPreviewObject();

    protected override void OnInitialize()
    {
        // Nothing is left to listen for, and removing an absent handler later does nothing.
        if (WasPerformed)
            return;

        Check();
        Save.PrincessEscaped += Check;
    }

    protected override void OnDeInitialize() => Save.PrincessEscaped -= Check;

    private void Check()
    {
        if (Save.PrincessWasEscaped)
            CurrentValue = 1;
    }
}
