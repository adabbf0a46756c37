namespace Lumora.Hud;

/// <summary>
/// A board of the raid hub that opens a hint popup, whose chosen station the camera then flies to. The first time, the
/// popup opens as the hero walks up; after that only when he stops at the board, so that walking past it on the way to
/// somewhere else opens nothing. It opens once in each visit to the board.
/// </summary>
internal sealed class HubHintStationTrigger : ScreenOpeningTrigger<HubResourceHintScreen>
{
    // Longer than it takes to walk across the pad.
    private const float StopSeconds = 0.8f;

    /// <summary>The popup's scene: the hub's own, or one of its variants.</summary>
    [Serialized] internal string _sceneName = nameof(HubResourceHintScreen);

    private Routine? _waitForStop;

    /// <summary>The saved game's note that the player has read this board once.</summary>
    public string ReadAction => $"HubGuide/{_sceneName}";

    protected override void OnBeginInteraction(ResourceCollector target)
    {
        if (GameSaveData.Instance.IsMissionActionCompleted(ReadAction))
            _waitForStop = StartRoutine(OpenOnStop(target));
        else
            base.OnBeginInteraction(target);
    }

    protected override void OnEndInteraction(ResourceCollector target)
    {
        this.TryKillRoutine(ref _waitForStop);
        base.OnEndInteraction(target);
    }

    protected override void OpenScreen()
    {
        GameSaveData.Instance.CompleteMissionAction(ReadAction);
        HubResourceHintScreen.Show(_sceneName, HubResourceHintScreen.PostProcessResult);
    }

    private IEnumerable<Wait> OpenOnStop(ResourceCollector target)
    {
        for (var still = 0f; still < StopSeconds;)
        {
            yield return Wait.Frame;
            still = Joystick.NullableInstance is { IsSteering: true } ? 0f : still + Time.Delta;
        }

        _waitForStop = null;
        base.OnBeginInteraction(target);
    }
}
