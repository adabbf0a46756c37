namespace Lumora.Missions;

/// <summary>The wave that guards the princess on the main island. Beating it completes her rescue.</summary>
internal sealed class RescuePrincessMissionSet : Singleton<RescuePrincessMissionSet>
{
    [Serialized] internal string _missionAction = Mission.HUB_RescuePrincess;

    private static GameSaveData Save => GameSaveData.Instance;

    public static bool HasActiveMission() =>
        Save is { CurrentLocation: MissionsManager.MainList, PrincessWasEscaped: true }
        && Save.IsMissionStarted(Mission.HUB_RescuePrincess) && !Save.IsMissionActionCompleted(Mission.HUB_RescuePrincess);

    public static void FocusCameraAction() => NullableInstance?.CameraShowAction();

    private void CameraShowAction() => GameplayCamera.Instance.FocusTarget(Transform, 0.5f, 1f);
}
