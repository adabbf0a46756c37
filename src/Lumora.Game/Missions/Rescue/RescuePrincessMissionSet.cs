namespace Lumora.Missions;

/// <summary>The wave that guards the princess on the main island. Beating it completes her rescue.</summary>
internal sealed class RescuePrincessMissionSet : Singleton<RescuePrincessMissionSet>
{
    [Serialized] internal required RescueWave _wave;

    private bool _started;

    private static GameSaveData Save => GameSaveData.Instance;

    public static bool HasActiveMission() =>
        Save is { CurrentLocation: MissionsManager.MainList, PrincessWasEscaped: true }
        && Save.IsMissionStarted(Mission.HUB_RescuePrincess) && !Save.IsMissionActionCompleted(Mission.HUB_RescuePrincess);

    public static void FocusCameraAction() => NullableInstance?.CameraShowAction();

    public void StartMission()
    {
        if (_started)
            return;

        _started = true;
        GameSession.Instance.MissionCompleted += OnMissionCompleted;
        _wave.Spawn(() => Save.CompleteMissionAction(Mission.HUB_RescuePrincess));
    }

    private static IEnumerable<Wait> ShowNextMissionRoutine()
    {
        yield return Wait.Frame;
        MissionsManager.Instance.TryToShowMission(showTarget: true);
    }

    // The rescue is in no chain, so the manager does not go on by itself.
    private void OnMissionCompleted()
    {
        GameSession.Instance.MissionCompleted -= OnMissionCompleted;
        StartRoutine(ShowNextMissionRoutine());
    }

    private void CameraShowAction() => GameplayCamera.Instance.FocusTarget(Transform, 0.5f, 1f);
}
