namespace Lumora.AI;

/// <summary>The director of a story level. Its script begins when the player first moves.</summary>
internal abstract class BaseIntroScript : Singleton<BaseIntroScript>
{
    [Serialized] internal Transform? _tutorialTarget;
    [Serialized] internal TaskCardIntroData _taskCardIntroData = new();
    [Serialized] internal float _taskCardIntroShowDelay;

    private bool _cameraInTransition;

    public void FocusTutorialTarget() => StartRoutine(FocusTargetRoutine(_tutorialTarget, 1f));

    protected abstract IEnumerable<Wait> ScriptRoutine();

    protected override void OnCreate()
    {
        if (!_taskCardIntroData.Active)
            return;

        _taskCardIntroData.TipAction = FocusTutorialTarget;
        TaskCardIntro.Instance.Initialize(_taskCardIntroData);
    }

    protected override void OnStart() => StartRoutine(DirectRoutine());

    /// <summary>Takes the camera to the target and back. A move asked for during another is dropped.</summary>
    protected IEnumerable<Wait> FocusTargetRoutine(Transform? target, float focusTime, Action? focused = null)
    {
        if (!target.Exists() || _cameraInTransition)
            yield break;

        _cameraInTransition = true;
        yield return GameplayCamera.Instance.FocusTarget(target, 0f, focusTime, focused, () => _cameraInTransition = false);
    }

    private IEnumerable<Wait> DirectRoutine()
    {
        GameSaveData.Instance.IntroWasPassed = false;
        yield return Wait.Until(() => GameSession.NullableInstance is { IsRunning: true });

        if (_taskCardIntroData.Active)
            TaskCardIntro.Instance.ShowCard(_taskCardIntroShowDelay);
        yield return Wait.For(ScriptRoutine());
    }
}
