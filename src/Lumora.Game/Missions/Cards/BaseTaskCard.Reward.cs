namespace Lumora.Missions;

// From a performed task to its one reward.
internal abstract partial class BaseTaskCard
{
    private const float RepeatedHandDelay = 5f;

    // Kept by Initialize, which clears IsPerformed for a task still to do: one met from the start is performed before that.
    private bool _isRewardDue;
    private Routine? _performedRoutine;
    private Routine? _rewardRoutine;
    private Routine? _tutorialRoutine;

    /// <summary>The player has taken the reward.</summary>
    public event Action? GetMissionReward;

    public bool IsPerformed { get; protected set; }

    /// <summary>The card shows its reward, and the player's next tap is to take it.</summary>
    public bool AwaitsClaim => IsPerformed && _isRewardDue && !_isAutoGetReward && !Settings.IsAllMissionsAutoCompliteEnabled && SceneObject.IsActive;

    /// <summary>
    /// The card shows a reward, whatever it says of it: a quest's that comes by itself but waits for a tap while its card is
    /// out of focus, or one whose tap shows the way to the giver who holds it, is still the player's next step.
    /// </summary>
    public bool ShowsReward => AwaitsClaim || (SceneObject.IsActive && _rewardView.IsActive && _canvas.Alpha > 0f);

    public void MakePerformed(float delay)
    {
        StopRewardRoutines();
        IsPerformed = _isRewardDue = true;
        _performedRoutine = StartRoutine(MakePerformedRoutine(delay));
    }

    public abstract void OnRewardButtonClicked();

    public virtual void GetReward() => TutorialController.Current?.HideAll();

    public void InvokeGetMissionReward() => GetMissionReward?.Invoke();

    /// <summary>True once for each performed task. A second reward would complete the next task unplayed.</summary>
    protected bool TryClaimReward()
    {
        if (!_isRewardDue)
            return false;

        _isRewardDue = false;
        StopRewardRoutines();
        return true;
    }

    private void StopRewardRoutines()
    {
        this.TryKillRoutine(ref _performedRoutine);
        this.TryKillRoutine(ref _rewardRoutine);
        this.TryKillRoutine(ref _tutorialRoutine);
    }

    private IEnumerable<Wait> MakePerformedRoutine(float delay)
    {
        yield return Wait.Seconds(delay);
        if (!(Settings.IsAllMissionsAutoCompliteEnabled && Settings.HideMissionRewardView))
            SwitchToRewardView();

        yield return Wait.Seconds(0.2f);
        if (_isAutoGetReward)
            _rewardRoutine = StartRoutine(GetRewardRoutine());
    }

    private IEnumerable<Wait> GetRewardRoutine()
    {
        yield return Wait.Seconds(Settings.MissionAutoCompliteDelay);
        GetReward();
    }

    private void SwitchToRewardView()
    {
        _taskView.SetActive(false);
        _rewardView.SetActive(true);
        if (IsCollapsed)
            FadeNotificationIn();
        _canvas.Alpha = 1f;
        _canvas.Transform.LightBounce(times: 1, maxScale: 1.1f, minScale: 0.95f, delay: 0.1f);
        if (GameSession.NullableInstance is { IsRunning: true })
            RestartCardTutorial();
    }

    private void RestartCardTutorial()
    {
        this.TryKillRoutine(ref _tutorialRoutine);
        _tutorialRoutine = StartRoutine(ShowCardTutorial());
    }

    private IEnumerable<Wait> ShowCardTutorial()
    {
        if (!IsPerformed || Settings.IsAllMissionsAutoCompliteEnabled || !_showFingerTutorial)
            yield break;

        yield return Wait.Seconds(GameManager.Instance.IsGetRewardTutorialWasShown ? RepeatedHandDelay : 0f);
        if (IsPerformed)
            PointAt(_rewardViewButton.Transform);
    }
}
