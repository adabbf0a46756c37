/*
 * Mines one type of resource into the inherited storage and hands it to a hero who has the
 * required upgrade. On creation it finds its saved container by the storage's id, then takes
 * limit, yield and interval from upgrade levels for a special mine, or from the type's capacity
 * and pace for others. Enabling it or coming back from a pause restarts one routine, which settles
 * the time away and then waits out interval after interval. That routine and the upgrade handlers
 * share the container's clock.
 */
namespace Lumora.Resources;

/// <summary>
/// Makes a resource out of nothing on a saved clock, while its storage has room, and gives it to whoever walks in.
/// </summary>
internal sealed partial class ResourceMine : ResourceSender
{
    private const int DefaultLimit = 10;
    private const float Hour = 3600f;

    [Serialized] internal ResourceType _resourceType;
    [Serialized] internal ClipPlayer? _animation;
    [Serialized] internal ResourceMineNPC? _npc;
    [Serialized] internal TextLabel? _timer;
    [Serialized] internal ResourceReviveTimer? _diagramTimer;

    /// <summary>The hero gets nothing before he owns it.</summary>
    [Serialized] internal UpgradeType _requiredUpgrade = UpgradeType.None;

    private ResourceMineContainer _container = null!;
    private Routine? _miningRoutine;
    private Action? _unsubscribe;
    /// <summary>
    /// Starts at -1, which no time left can match, so that the first text is written even when it
    /// is zero.
    /// </summary>
    private int _shownSeconds = -1;

    public ResourceType ResourceType => _resourceType;

    /// <summary>The hero owns what it asks of him, and it gives him what it holds.</summary>
    public bool GivesToHero => _requiredUpgrade == UpgradeType.None || GameSaveData.Instance.GetLevel(_requiredUpgrade) >= 1;

    internal bool IsSpecial =>
        _resourceType is ResourceType.Sapphire or ResourceType.Emerald or ResourceType.Ruby or ResourceType.Crystal;

    private bool HasRoom => Storage.GetAvailablePlace(_resourceType) > 0;

    protected override void OnCreate()
    {
        _container = GameSaveData.Instance.GetResourceMineContainer(Storage.Id);
        if (IsSpecial)
            FollowSpecialLevels();
        else
            FollowCapacity();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        RestartMining();
    }

    protected override void OnPause(bool paused)
    {
        base.OnPause(paused);
        if (!paused && IsActiveAndEnabled)
            RestartMining();
    }

    protected override void OnDestroy() => _unsubscribe?.Invoke();

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (!GivesToHero)
            collector.MessageInfoHandlerResource?.ShowMessage(_requiredUpgrade, 0);
        else
            base.OnBeginInteraction(collector);
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        base.OnEndInteraction(collector);
        collector.MessageInfoHandlerResource?.HideMessage();
    }

    /// <summary>
    /// A type without a capacity value gets the fixed limit of 10 and has nothing to unsubscribe.
    /// </summary>
    private void FollowCapacity()
    {
        if (GameplayData.Instance.GetCapacityValue(_resourceType) is { } capacity)
        {
            capacity.Subscribe(SetLimit);
            _unsubscribe = () => capacity.Unsubscribe(SetLimit);
        }
        else
        {
            SetLimit(DefaultLimit);
        }

        (_container.Multiplier, _container.Interval) = (1f, Pace.Of(_resourceType).Interval);
        ValidateProduction();
    }

    // Each change first settles the time that has passed, at the old values.
    private void FollowSpecialLevels()
    {
        var save = GameSaveData.Instance;
        var settings = GameSettings.Instance.GetSpecialMineSettings(_resourceType)
            ?? throw new InvalidDataException($"The settings have no special mine of {_resourceType}.");
        // Raising the limit settles the capacity and not the production: a full mine's clock is
        // set back first, so the time it stood full does not turn into resources once there is
        // room.
        Follow(save.SpecialMineCapacity, settings.CapacityLevels, ValidateCapacity, SetLimit);
        Follow(save.SpecialMineProduction, settings.ProductionLevels, ValidateProduction, gems => _container.Multiplier = gems);
        // Levels are in hours but the clock runs in seconds: a level of 0.5 becomes an interval of
        // 1800.
        Follow(save.SpecialMineSpeed, settings.SpeedLevels, ValidateProduction, hours => _container.Interval = hours * Hour);

        void Follow(ResourceLevelContainer saved, List<SpecialMineUpgradeSettings> levels, Action settle, Action<float> apply)
        {
            // Held in a local so that the very same delegate can be unsubscribed later.
            Action<int> onChanged = index =>
            {
                // A mine that is switched off has no time to settle, and must not start its clock.
                if (SceneObject.IsActive)
                    settle();
                // An index past the end stays at the last level: with five levels, index 7 reads
                // the fifth. The list must hold at least one.
                apply(levels[Math.Min(index, levels.Count - 1)].Value);
            };
            saved.SubscribeLevelChanged(_resourceType, onChanged);
            _unsubscribe += () => saved.UnsubscribeLevelChanged(_resourceType, onChanged);
        }
    }

    private void SetLimit(float capacity) => Storage.SetResourceLimit((int)capacity);

    private void ValidateProduction() => _container.ProcessMineResources(Storage.Id, _resourceType, Storage.PlacementId);

    /// <summary>
    /// Sets the clock back only when the storage is full. With room left, the time already run is
    /// kept.
    /// </summary>
    private void ValidateCapacity()
    {
        if (HasRoom)
            return;

        _container.UpdateLastIterationTime(0);
        ShowTimeLeft(0f);
    }

    private void RestartMining()
    {
        // The old routine has to end first, or two would add resources on the same clock.
        _miningRoutine?.Stop();
        _miningRoutine = StartRoutine(MiningRoutine());
    }

    private IEnumerable<Wait> MiningRoutine()
    {
        yield return Wait.Frame;
        // Production comes before capacity, because settling the time away may itself fill the
        // storage, and only then must the clock be set back.
        ValidateProduction();
        ValidateCapacity();
        _diagramTimer?.HideTimer();
        while (true)
        {
            ShowWork(HasRoom);
            if (HasRoom)
            {
                _diagramTimer?.ShowTimer();
                while (_container.Timer < _container.Interval)
                {
                    ShowTimeLeft(_container.Interval - _container.Timer);
                    yield return Wait.Frame;
                }

                _diagramTimer?.HideTimer();
                ShowTimeLeft(0f);
                // The cast drops fractions, so a multiplier of 2.5 adds 2.
                Storage.AddResource(_resourceType, (int)_container.Multiplier);
            }

            // Reached with or without room. A full mine's clock is therefore set back every frame,
            // and a whole interval starts once somebody takes something.
            _container.UpdateLastIterationTime(0);
            yield return Wait.Frame;
        }
    }

    private void ShowWork(bool isWorking)
    {
        _npc?.IsWorking = isWorking;
        // Starts the clip only if it is not playing, so a new round does not throw it back to its
        // beginning.
        if (!isWorking)
            _animation?.Stop();
        else if (_animation is { IsPlaying: false })
            _animation.Play();
    }

    private void ShowTimeLeft(float seconds)
    {
        // The share that is left, not the share done: 30 seconds of 120 give 0.25. A zero interval
        // gives 0 instead of a division by zero.
        _diagramTimer?.Progress = _container.Interval > 0f ? seconds / _container.Interval : 0f;
        // The text changes once a second at most: 12.9 and 12.1 both show 12.
        if (_timer is not { Enabled: true } || (int)seconds == _shownSeconds)
            return;

        _shownSeconds = (int)seconds;
        _timer.SetTimerText(TimeSpan.FromSeconds(_shownSeconds));
    }
}
