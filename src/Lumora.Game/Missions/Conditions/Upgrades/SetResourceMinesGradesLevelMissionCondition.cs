namespace Lumora.Missions;

/// <summary>Raise the grade of the mines. No event reports that yet, so it moves only when it is restored or forced.</summary>
internal sealed class SetResourceMinesGradesLevelMissionCondition : MissionCondition
{
    public override Transform? GetCameraFocus(Transform? defaultTarget) => defaultTarget ?? Link?.GetPreviewObject();

    public void CheckResourceMinesGradeLevelChanged(int value)
    {
        if (TargetValue >= value)
            CurrentValue = 1;
    }

    protected override void OnInitialize() { }

    protected override void OnDeInitialize() { }
}
