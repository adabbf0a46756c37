namespace Lumora.Missions;

/// <summary>Flies the camera to a place that a tip names, and back.</summary>
internal sealed class FocusCameraInfoAction : Component
{
    [Serialized] internal float _additionalDelayTime;
    [Serialized] internal float _additionalFocusTime;

    private Func<Transform?>? _target;

    public bool IsActive { get; private set; }

    public void SetTarget(Func<Transform?>? target) => _target = target;

    /// <summary>Where a look would go now; none where there is nothing to show.</summary>
    public Transform? Target => _target?.Invoke();

    /// <summary>Without a target only <paramref name="focusCallback"/> runs, at once.</summary>
    public void Execute(Action? focusCallback = null, Action? finishCallback = null, float delay = 0f, bool useDelay = false)
    {
        var target = _target?.Invoke();
        IsActive = target.Exists();
        if (!target.Exists())
        {
            focusCallback?.Invoke();
            return;
        }

        var focusTime = GameSettings.Instance.TutorialCameraFocusTime + _additionalFocusTime;
        GameplayCamera.Instance.FocusTarget(target, useDelay ? _additionalDelayTime + delay : 0f, focusTime, focusCallback, () =>
        {
            IsActive = false;
            finishCallback?.Invoke();
        });
    }
}
