/*
 * Runs a source that loses health at each hit, sheds parts to match, drops pickups and later grows
 * back. A collector stepping in is handed the source through BeginCollect once it has the tool.
 * Collect lowers Health at once but leaves the view to UpdateViewCoroutine, so parts break only
 * when the swing lands. ShowParts works out the standing parts from the health and reports each
 * newly broken one to OnPartBroken; OnHitShown then sinks the rest or announces the fall and
 * starts regrowth. Busy refuses another hit in between.
 */
namespace Lumora.Resources;

/// <summary>Something that collectors break part by part, and that grows back.</summary>
internal abstract partial class BaseResourceEmitter : ResourceCollectorTrigger
{
    public const float DefaultHealth = 100f;
    public const float PartHealth = 25f;

    private bool _isAskingForTool;
    private const string DropPlacement = "collect_drop";
    private const float SinkTime = 0.25f;

    private static readonly int BreakTrigger = AnimatorId.Of("Break");

    [Serialized] internal UpgradeType _upgradeType;

    /// <summary>Counts only when above 0.</summary>
    [Serialized] internal float _customCollectorAngle = -1f;

    [Serialized] internal CustomVfxType _vfxType = CustomVfxType.None;
    [Serialized] internal CharacterAction _characterAction;
    [Serialized] internal bool _singleActivePart;

    /// <summary>The last one breaks first.</summary>
    [Serialized] internal Part[] _parts = [];

    [Serialized] internal Transform? _partsMotionRoot;
    [Serialized] internal Transform? _scaleRoot;
    [Serialized] internal NavObstacle? _obstacle;
    [Serialized] internal SceneObject? _objectToHideIfCollected;
    [Serialized] internal SceneObject? _objectToShowIfCollected;
    [Serialized] internal ClipPlayer? _breakAnimation;
    [Serialized] internal Animator? _breakAnimator;
    [Serialized] internal bool _randomOrientation;
    [Serialized] internal Collider? _collider;
    [Serialized] internal ResourceReviveTimer? _reviveTimer;
    [Serialized] internal bool _ignoreInterval;
    [Serialized] internal bool _fakeEmitter;
    [Serialized] internal string _meshIdPrefix = "";
    [Serialized] internal RuntimeMeshCombiner? _partsMeshCombiner;
    [Serialized] internal Transform? _cameraTarget;

    /// <summary>
    /// Set from the hit until the view has caught up. An override of UpdateViewCoroutine has to
    /// clear it as well, or Busy would refuse later hits.
    /// </summary>
    protected bool _busy;

    /// <summary>
    /// Holds the sources that are switched on, felled ones included, for IsAnyFelledReaching to
    /// walk. OnEnable adds, OnDisable removes, and the static reset empties it.
    /// </summary>
    private static readonly List<BaseResourceEmitter> _enabled = [];

    /// <summary>
    /// Starts at 0, so Busy turns hits away until a health has been set.
    /// </summary>
    private float _health;
    /// <summary>
    /// Kept from the first use: an id worked out anew after the object moved or changed its place
    /// among its siblings would miss the saved entry. A source at (3, 0, 4) has a squared length of
    /// 25, so its second piece reads 2500.
    /// </summary>
    private string? _staticObjectId;

    /// <summary>Raised at every hit.</summary>
    public event Action<BaseResourceEmitter>? ResourceCollected;

    /// <summary>Raised when the last part has broken.</summary>
    public event Action<BaseResourceEmitter>? Collected;

    public abstract ResourceEmitterSettings ResourceEmitterSettings { get; }

    public virtual bool Busy => _busy || _health <= 0f || !IsReady;
    public virtual float InitialHealth => _parts.Length * PartHealth;
    public bool IgnoreInterval => _ignoreInterval;
    public UpgradeType UpgradeType => _upgradeType;
    public Transform? Root => _scaleRoot;
    public Transform CameraTarget => _cameraTarget ?? Transform;
    public string LevelName => SceneObject.Scene.Name;

    /// <summary>The key of the source's health and regrowth in the saved game.</summary>
    public string StaticObjectId => _staticObjectId ??= FormattableString.Invariant(
        $"{LevelName}-{(int)(Transform.Position.LengthSquared() * 100f)}-{SceneObject.Name}-{Transform.SiblingIndex}");

    public float Health
    {
        get => _health;
        private set
        {
            // Less than one part's worth counts as felled: 100 - 80 leaves 20, which is below 25
            // and becomes 0. Otherwise a source could live on without a standing part.
            _health = value < PartHealth ? 0f : value;
            // A source back at full health gives up its entry, so this setter keeps entries just
            // for damaged and felled ones.
            if (_health < InitialHealth)
                Save.SetEmitterHealth(StaticObjectId, _health);
            else
                Save.RemoveEmitterHealth(StaticObjectId);
        }
    }

    private static GameSaveData Save => GameSaveData.Instance;

    static BaseResourceEmitter() => Statics.OnReset(_enabled.Clear);

    /// <summary>
    /// Whether a felled source has the place within its reach, counted on the ground and widened by the margin: it grows back
    /// meanwhile, also while the game is closed, and would then set to work whoever stands there.
    /// </summary>
    public static bool IsAnyFelledReaching(Vector3 place, float margin)
    {
        // Asked at every physics step: a loop, for a lambda over the place would be garbage each time.
        foreach (var source in _enabled)
        {
            // A source with health left that is not ready counts as felled here too.
            if (source._health > 0f && source.IsReady)
                continue;

            // How far the place lies out of its reach; a capsule lies on its side, level with the place's body.
            var apart = source._collider switch
            {
                SphereCollider sphere => Vector2.Distance(source.Transform.Position.XZ, place.XZ) - sphere.Radius,
                CapsuleCollider capsule => Vector2.Distance(capsule.ClosestPoint(place with { Y = capsule.Bounds.Center.Y }).XZ, place.XZ),
                _ => Vector2.Distance(source.Transform.Position.XZ, place.XZ) - source.ResourceEmitterSettings.MaxCollectorDistance,
            };
            // With a sphere of radius 2 and a place 2.5 away, apart is 0.5, and a margin of 1
            // takes it in. Inside the reach apart is 0 or less, so a margin of 0 still finds it.
            if (apart <= margin)
                return true;
        }

        return false;
    }

    public bool HasTool(ResourceCollector collector) => collector.GetDamage(_upgradeType) > 0f;

    /// <summary>Whether the collector can reach the source from where it stands and looks.</summary>
    public bool IsAvailable(ResourceCollector? collector)
    {
        var settings = ResourceEmitterSettings;
        if (!collector.Exists() || !IsReady || (settings.CollectOnSite && !collector.StandingOnPlace) || !HasTool(collector))
            return false;

        var towards = (Transform.Position - collector.Transform.Position).Flat;
        var angle = _customCollectorAngle > 0f ? _customCollectorAngle : settings.MaxCollectorAngle;
        // Below the minimum distance the facing does not matter. With limits of 1 and 3, a
        // collector at 0.8 may look away, one at 2 must face the source within the angle, and one
        // at 3 is refused.
        return towards.Length() < settings.MinCollectorDistance
            || (towards.Length() < settings.MaxCollectorDistance && collector.Transform.Forward.AngleTo(towards) < angle);
    }

    /// <summary>Takes a hit, which shows when the collector's swing lands.</summary>
    /// <returns>The swing to play, or <see cref="CharacterAction.Empty"/> when the source is busy.</returns>
    public CharacterAction Collect(ResourceCollector collector)
    {
        if (Busy)
            return CharacterAction.Empty;

        _objectToHideIfCollected?.SetActive(false);
        // Read now and caught by the callback below, so a tool changed during the swing does not
        // alter what this hit drops.
        var count = collector.GetPower(_upgradeType);
        // Falls before the swing lands, so after a felling hit Busy holds through the health as
        // well. ShowParts reads the new value after the delay.
        Health -= collector.GetDamage(_upgradeType);
        // Listeners already see the lowered health, but the parts have not broken yet.
        ResourceCollected?.Invoke(this);
        UpdateView(
            collector,
            collector.GetActionTime(_characterAction),
            (position, spawnPosition) => OnPartBroken(collector, count, position, spawnPosition),
            () => OnHitShown(collector));
        return _characterAction;
    }

    /// <summary>
    /// Sets the health without a hit: no delay, no drops, and neither event is raised.
    /// </summary>
    public void SetHeathAndUpdateView(float health)
    {
        Health = health;
        // No hit lowers what is left this time, and a half-felled tree would hang in the air.
        if (_partsMotionRoot is { } root)
        {
            Tween.KillAll(root);
            // SinkParts lowers the root by one unit a hit, so the matching depth is set directly:
            // 4 parts with 2 standing put it at -2. A felled source goes to 0, the height from
            // which restored parts must start.
            root.LocalPosition = _health > 0f ? Vector3.Down * (_parts.Length - StandingParts) : Vector3.Zero;
        }

        UpdateView(null, 0f, null, null);
    }

    /// <param name="broken">Gets the place of each part that breaks, and where its pickups appear.</param>
    public void UpdateView(ResourceCollector? collector, float delay, Action<Vector3, Vector3>? broken, Action? updated) =>
        StartRoutine(UpdateViewCoroutine(collector, delay, broken, updated));

    /// <summary>
    /// Makes the pickups and returns them, so that OnPartBroken can hand each one to the collector.
    /// </summary>
    protected abstract List<IBaseResource> DropContents(Vector3 position, int count, string placement);

    protected virtual void Initialize()
    {
        foreach (var part in _parts)
            part.Initialize();
    }

    /// <summary>
    /// Waits out the swing, then breaks or restores parts before calling updated, so OnHitShown
    /// finds them in their new state. PlayFeedbacks comes last and also runs when a view is merely
    /// restored, then with a null collector.
    /// </summary>
    protected virtual IEnumerable<Wait> UpdateViewCoroutine(
        ResourceCollector? collector, float delay, Action<Vector3, Vector3>? broken, Action? updated)
    {
        _busy = true;
        yield return Wait.Seconds(delay);

        ShowParts(broken);
        updated?.Invoke();
        _busy = false;
        PlayFeedbacks(collector);
    }

    protected virtual void PlayFeedbacks(ResourceCollector? collector) { }

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        var hasTool = HasTool(collector);
        // Raised just for the player, and |= keeps it up when another collector steps in
        // meanwhile, so the message can still be hidden when the player leaves.
        _isAskingForTool |= !hasTool && collector.IsPlayer;
        if (hasTool)
            collector.BeginCollect(this);
        else
            collector.MessageInfoHandlerResource?.ShowMessage(_upgradeType, level: 0);
        if (!hasTool && collector.IsPlayer)
            StartRoutine(AwaitToolRoutine(collector));
    }

    /// <summary>A tool may land next to a source, and whoever picks it up there should not have to step away and back.</summary>
    private IEnumerable<Wait> AwaitToolRoutine(ResourceCollector collector)
    {
        // Leaving and gaining the tool both end the wait. The next check tells them apart, since a
        // collector that has gone must not begin collecting.
        yield return Wait.Until(() => !Targets.Contains(collector) || HasTool(collector));
        if (!Targets.Contains(collector))
            yield break;

        // Takes back the request for a tool before the work starts, just as if he had left and
        // stepped in again.
        OnEndInteraction(collector);
        collector.BeginCollect(this);
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        // Both, since the collector may have gained or lost the tool while it stood here.
        collector.EndCollect(this);
        if (_isAskingForTool && collector.IsPlayer)
        {
            _isAskingForTool = false;
            collector.MessageInfoHandlerResource?.HideMessage();
        }
    }

    protected override void OnEnable()
    {
        // A source still waiting for its purchase stays out of the enabled list, and its parts are
        // not set up.
        if (IsWaitingForPurchase)
            return;

        base.OnEnable();
        _enabled.Add(this);
        // Has to come before the saved state, which may break or restore parts that must be
        // initialized by then.
        Initialize();
        ApplySavedState();
        if (_randomOrientation)
            Transform.Rotation = Quaternion.Euler(0f, Rng.Range(0f, 360f), 0f);
        if (_collider is not null)
            StartRoutine(EnableColliderRoutine(_collider));
    }

    protected override void OnDisable()
    {
        // Whoever still stands here is released, and the player's request for a tool is hidden, as
        // no step away will follow to do it.
        Targets.ForEach(OnEndInteraction);
        base.OnDisable();
        _enabled.Remove(this);
        foreach (var part in _parts)
            part.DeInitialize();

        // Off again, so that the next enabling also goes through the one-frame wait.
        _collider?.Enabled = false;
        this.TryKillRoutine(ref _reviveCoroutine);
        _reviveTimer.OrNull()?.HideTimer();
    }

    protected override void OnDestroy() => Tween.KillAll(this);

    /// <summary>
    /// Divides the health by one part's share and rounds down: 4 parts at 70 health give 70 / 25 =
    /// 2.8, so 2 stand. A subclass may fix InitialHealth instead; 100 over 2 parts makes the share
    /// 50. No parts are answered first to avoid dividing by zero, and the cap covers health above
    /// the initial.
    /// </summary>
    private int StandingParts =>
        _parts.Length == 0 ? 0 : Math.Min(_parts.Length, (int)(_health / (InitialHealth / _parts.Length)));

    /// <summary>
    /// Turns the collider on a frame late, when OnEnable has finished and the saved health is in
    /// place.
    /// </summary>
    private static IEnumerable<Wait> EnableColliderRoutine(Collider collider)
    {
        yield return Wait.Frame;
        collider.Enabled = true;
    }

    /// <summary>
    /// Brings the parts in line with the health in either direction. One hit can break several:
    /// from 100 to 40 with 4 parts leaves 1 standing and breaks 3. The state checks let each break
    /// be reported once, and a null callback breaks parts without drops.
    /// </summary>
    private void ShowParts(Action<Vector3, Vector3>? broken)
    {
        var standing = StandingParts;
        for (var index = 0; index < _parts.Length; index++)
        {
            var part = _parts[index];
            if (index < standing)
            {
                if (part.PartState != PartState.Normal)
                    part.Restore();
                // Leaves just the last standing part visible; with 3 standing that is index 2.
                if (_singleActivePart)
                    part.SetObjectActive(index == standing - 1);
            }
            else if (part.PartState != PartState.Broken)
            {
                part.Break();
                broken?.Invoke(part.GetPosition(Transform.Position), part.GetSpawnPosition(Transform.Position));
            }
        }

        // The key is the prefix and the number standing, such as oak3. Sources that share a prefix
        // ask for the same cached mesh, so their parts must look alike.
        _partsMeshCombiner?.Combine(FormattableString.Invariant($"{_meshIdPrefix}{standing}"), useCache: true);
    }

    /// <summary>
    /// Runs for each part reported, so a hit that breaks two asks for count pickups twice.
    /// </summary>
    private void OnPartBroken(ResourceCollector collector, int count, Vector3 position, Vector3 spawnPosition)
    {
        // A fake source gives no pickups and no offer, yet still shows its effect.
        if (!_fakeEmitter)
        {
            foreach (var pickup in DropContents(spawnPosition, count, DropPlacement))
                collector.ForceCollectResource(pickup);

            if (collector.CanReceiveOffer)
            {
                Save.DistantIslandUpdateCollectedResource();
                TryDropToolOffer(collector, spawnPosition);
            }
        }

        if (_vfxType != CustomVfxType.None)
            CustomVfx.Create(_vfxType, position);
    }

    private void TryDropToolOffer(ResourceCollector collector, Vector3 position)
    {
        if (Location.NullableInstance is { IsIntroScene: true }
            || !OfferResource.CanCreate(collector, OfferResourceType.Tool, OfferResource.ForceCreateTool))
            return;

        // Cleared only after CanCreate has seen it, so one forced creation serves for a single
        // drop.
        OfferResource.ForceCreateTool = false;
        if (_upgradeType is UpgradeType.Axe or UpgradeType.Pickaxe or UpgradeType.NewAxe or UpgradeType.NewPickaxe)
            OfferResource.Create(OfferResourceType.Tool, _upgradeType, position, "collect_drop_offer");
    }

    private void OnHitShown(ResourceCollector collector)
    {
        _objectToShowIfCollected?.SetActive(true);
        _breakAnimation?.Play();
        _breakAnimator?.SetTrigger(BreakTrigger);
        // While health remains, or when ReviveTime is negative, the parts merely sink: Collected
        // is not raised, the obstacle stays and no regrowth starts.
        if (_health > 0f || ResourceEmitterSettings.ReviveTime < 0f)
        {
            SinkParts();
            return;
        }

        Collected?.Invoke(this);
        _obstacle?.Enabled = false;
        if (_partsMotionRoot is { } root)
        {
            // Stops a fall still running, which would otherwise pull the root down again after the
            // reset. From 0 the parts can later be restored at ground level.
            Tween.KillAll(root);
            root.LocalPosition = Vector3.Zero;
        }

        if (!_disableSelfRevive)
            ReviveInGame(collector);
    }

    private void SinkParts()
    {
        if (_partsMotionRoot is not { } root)
            return;

        // Two collectors can hit quicker than the parts fall.
        Tween.CompleteAll(root);
        // Counts from where the previous fall ended. A second hit at -0.4 first completes that
        // fall to -1 and then aims at -2; without completing it, the parts would stop at -1.4.
        root.TweenLocalY(root.LocalPosition.Y - 1f, SinkTime).WithEase(Ease.InQuint);
    }
}
