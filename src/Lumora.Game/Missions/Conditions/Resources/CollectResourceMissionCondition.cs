/*
 * Counts what the player's storage gains of one resource, and finds the next place to get it. A
 * StorageWatch leads to Check, which compares the stored amount with _total, the amount at the
 * last check. GetCameraFocus is more than a query: it may select an emitter or a scroll carrier
 * and subscribe to it. The events of that choice release it and then hide or update the arrow.
 * OnDeInitialize drops the choices and the watch.
 */
namespace Lumora.Missions;

/// <summary>Asks for an amount of one resource, and leads the arrow from source to source.</summary>
internal class CollectResourceMissionCondition : MissionCondition
{
    private const string FishingIsland = "DistantIsland_46_Fishing";

    /// <summary>
    /// Holds for the first source search only, since FindSource clears it.
    /// </summary>
    [Serialized] internal bool _includeNonReadyEmitters;
    [Serialized] internal bool _includeInactiveFactories;
    [Serialized] internal ResourceType _resourceType;

    private int _total;
    private EnemyResourceEmitter? _selectedEnemyEmitter;
    private ResourceEmitter? _selectedEmitter;
    private StorageWatch? _watch;

    public ResourceType ResourceType { get => _resourceType; set => _resourceType = value; }
    public override ResourceType? IconResource => _resourceType;
    public override ResourceSet Cost => ResourceSet.Create(_resourceType, TargetValue);

    /// <summary>
    /// The range goes by the order of the enum, so a type inserted between Crab and Tuna would
    /// count as sea catch too.
    /// </summary>
    private bool IsSeaCatch => _resourceType
        is (>= ResourceType.Crab and <= ResourceType.Tuna) or ResourceType.FireFish or ResourceType.Herring
            or ResourceType.Oyster;

    public static string GetLocalizationKey(ResourceType resourceType) => Settings.GetResourceMissionTaskKey(resourceType);

    public int GetTotal() => Save.GetResource(GameSaveData.PlayerStorage, _resourceType);

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        var defaultSource = defaultTarget.OrNull()?.Get<ResourceEmitter>();
        // A target that is no resource emitter is kept as given. An emitter is looked at again
        // below, because it may be spent or inactive.
        if (defaultTarget.Exists() && defaultSource is null)
            return defaultTarget;

        if (IsSeaCatch && Location.Instance.LevelName == FishingIsland)
            return FindSeaCatch(defaultTarget);
        return (_resourceType == ResourceType.Scroll ? FindScrollCarrier() : FindSource(defaultSource)) ?? defaultTarget;
    }

    protected override void OnInitialize()
    {
        // Set before Check, so that what is already in storage is not taken for a gain.
        _total = GetTotal();
        Check();
        // If the stored amount already meets the target, there is nothing left to watch.
        if (!WasPerformed)
            _watch = new StorageWatch(GameSaveData.PlayerStorage, OnResourceUpdated);
    }

    protected override void OnDeInitialize()
    {
        Select(null);
        ForgetCarrier();
        HideHintArrow();
        _watch?.Dispose();
        _watch = null;
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement)
    {
        if (!AnalyticsHelper.IgnorePlacements.Contains(placement))
            Check();
    }

    /// <summary>
    /// Only gains count, and spending just moves the baseline. Say earlier stock counts and storage
    /// holds 30: progress starts at 30, a rise to 35 makes it 35, a fall to 10 changes nothing, and
    /// a rise to 12 makes it 37.
    /// </summary>
    private void Check()
    {
        (var before, _total) = (_total, GetTotal());
        // This branch credits the whole stock, but only while progress is 0. A mission resumed
        // with progress goes on to the gains below, so its stock is not counted twice.
        if (!IgnorePreviousReachedTarget && CurrentValue == 0)
            CurrentValue = Math.Max(_total, before);
        else if (_total > before)
            CurrentValue += _total - before;
    }

    private Transform? FindSeaCatch(Transform? defaultTarget)
    {
        if (_resourceType != ResourceType.Oyster)
            return MissionTarget.GetSpecialFishPlace(AtHero());

        var spots = Scenes.FindAll<StaticResourceEmitter>();
        return AtHero().GetNearestValid(spots, spot => spot is { Type: ResourceType.Oyster, IsResourceReady: true })?.Transform
            ?? defaultTarget;
    }

    private Transform? FindScrollCarrier()
    {
        // The nearest carrier is chosen once and kept until it is killed or the mission is
        // de-initialized, so the arrow does not jump as the hero moves.
        if (_selectedEnemyEmitter is null && AtHero().GetNearest(Scenes.FindAll<EnemyResourceEmitter>()) is { } carrier)
        {
            _selectedEnemyEmitter = carrier;
            carrier.Killed += OnCarrierKilled;
            carrier.DropScroll = true;
        }

        // A carrier that is inactive in the scene stays chosen but gives no focus, and the caller
        // falls back to its default target.
        return _selectedEnemyEmitter is { SceneObject.IsActive: true } chosen ? chosen.Transform : null;
    }

    /// <summary>
    /// Tries the preferred emitter, then the nearest one, then a factory if no emitter is found. A
    /// mine takes over from an emitter that cannot serve the hero now.
    /// </summary>
    private Transform? FindSource(ResourceEmitter? preferred)
    {
        var anyState = _includeNonReadyEmitters;
        // The preferred emitter must be active, and must have health left unless spent ones are
        // allowed in this search.
        var source = preferred is { SceneObject.IsActive: true } && (preferred.Health > 0f || anyState)
            ? preferred
            : Nearest.ResourceEmitter(_resourceType, anyState);
        _includeNonReadyEmitters = false;
        if (source is null)
            return Nearest.Factory(_resourceType, _includeInactiveFactories)?.CameraTarget;

        // Where the nearest source is spent, or wants a tool that he lacks, a mine's pile is where it comes from for him
        // now: the arrow on a broken rock sent a player to stone that gave nothing, beside the quarry's full pad.
        var cannotGive = (!anyState && source.Health <= 0f)
            || Location.NullableInstance?.PlayerCharacter.OrNull()?.ResourceCollector is { } hero && !source.HasTool(hero);
        // Without a mine the arrow still goes to the spent or unsuitable source.
        if (cannotGive && Nearest.Mine(_resourceType) is { } mine)
        {
            Select(null);
            return mine.Transform;
        }

        Select(source);
        return source.CameraTarget;
    }

    private void Select(ResourceEmitter? source)
    {
        // The old source is released first, so choosing the same one again does not make the
        // handler run twice.
        _selectedEmitter?.Collected -= OnSourceCollected;
        _selectedEmitter = source;
        _selectedEmitter?.Collected += OnSourceCollected;
    }

    private void OnSourceCollected(BaseResourceEmitter source)
    {
        // The choice is dropped after one collection, so the next request for a focus can settle
        // on another source.
        Select(null);
        if (WasPerformed)
            HideHintArrow();
        else
            UpdateHintArrow();
    }

    private void OnCarrierKilled(EnemyResourceEmitter carrier)
    {
        ForgetCarrier();
        HideHintArrow();
    }

    private void ForgetCarrier()
    {
        _selectedEnemyEmitter?.Killed -= OnCarrierKilled;
        _selectedEnemyEmitter = null;
    }
}
