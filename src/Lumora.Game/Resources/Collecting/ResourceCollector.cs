/*
 * Holds the collector's settings and tool levels, turns them into damage and swing pace, and
 * measures how long it has stood still. Enabling pushes the serialized interval to the animator
 * and the tools; each frame then compares the position with a remembered one, to grow or reset the
 * time behind StandingOnPlace. The hit routine started by BeginCollect paces itself by the same
 * interval, and disabling stops that routine and empties the pickup queue.
 */
namespace Lumora.Resources;

/// <summary>What lets a character gather: it hits the sources in reach and draws pickups into its storage.</summary>
internal sealed partial class ResourceCollector : BehaviourTriggerTarget<IBaseResource>, IResourceHolder
{
    private const float StandingTime = 0.1f;

    private static readonly int CollectInterval = AnimatorId.Of("CollectInterval");

    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal float _interval = 1f;
    [Serialized] internal float _exchangeInterval = 0.1f;
    [Serialized] internal string _id = ResourceStorage.PlayerMask;
    [Serialized] internal CharacterAnimator? _animator;
    [Serialized] internal CharacterToolController? _toolController;

    /// <summary>Empty for a collector that takes everything.</summary>
    [Serialized] internal List<ResourceType> _resourceMask = [];

    /// <summary>Takes only the pickups that are handed to it, wherever they land.</summary>
    [Serialized] internal bool _notWasteResources;

    [Serialized] internal MessageInfoHandlerResource? _messageInfoHandlerResource;
    [Serialized] internal CharacterAudioEmitter? _audioEmitter;
    [Serialized] internal float _powerMultiplier = 25f;
    [Serialized] internal float _maxStandingDistance = 0.001f;

    /// <summary>
    /// Levels by tool; a type that was never set reads as 0.
    /// </summary>
    private readonly Dictionary<UpgradeType, int> _power = [];
    private float _standTime;
    private Vector3 _previousPosition;
    private bool _isArena;

    public event Action? EnterTheBoat;

    public new string Id => _id;
    public bool IsPlayer => _id is ResourceStorage.PlayerMask or ResourceStorage.BoatPlayerMask;
    public ResourceStorage ResourceStorage => _resourceStorage;
    public CharacterAnimator? Animator => _animator;
    public CharacterToolController? ToolController => _toolController;
    public CharacterAudioEmitter? AudioEmitter => _audioEmitter;
    public MessageInfoHandlerResource? MessageInfoHandlerResource => _messageInfoHandlerResource;
    public float ExchangeInterval => _exchangeInterval;
    public float StandTime => _standTime;
    public bool StandingOnPlace => _standTime > StandingTime;
    public bool CanReceiveOffer => _resourceMask.Count == 0;

    private static bool IsInIntro => Location.NullableInstance is { IsIntroScene: true };

    public Transform GetPose(ResourceType type) => Transform;

    public void SetPower(UpgradeType type, int level) => _power[type] = level;

    /// <summary>The tool's level, which is how many resources each broken part drops.</summary>
    public int GetPower(UpgradeType type) => type == UpgradeType.None ? 1 : _power.GetValueOrDefault(type);

    /// <summary>
    /// The level only decides whether the tool hurts at all: with a multiplier of 25, level 0 gives
    /// 0, while levels 1 and 3 both clamp to 1 and give 25. UpgradeType.None counts as level 1. A
    /// player in the intro, or with a boost active for that type, deals float.MaxValue whatever the
    /// level.
    /// </summary>
    public float GetDamage(UpgradeType type) =>
        IsPlayer && (IsInIntro || PlayerBoostController.NullableInstance?.HasActive(type) == true)
            ? float.MaxValue
            : MathX.Clamp01(GetPower(type)) * _powerMultiplier;

    /// <summary>
    /// Needs a positive value, since the animator gets its inverse: 0.5 s becomes 2 swings a
    /// second.
    /// </summary>
    public void SetInterval(float seconds)
    {
        _interval = seconds;
        _animator?.SetFloat(CollectInterval, 1f / seconds);
        // Changes the tool times less than in proportion to the interval: 1 s gives 1, 0.5 s about
        // 0.55 and 2 s about 1.91.
        var pace = (seconds + 0.1f) / 1.1f;
        _toolController?.SetToolActionTimeMultiplier(CharacterAction.UseAxe, pace);
        _toolController?.SetToolActionTimeMultiplier(CharacterAction.UsePickaxe, pace);
    }

    public float GetActionTime(CharacterAction action) => _toolController?.GetActionTime(action) ?? 0f;

    public void SelectTool(CharacterAction action) => _toolController?.SelectTool(action);

    public void OnEnterToBoat()
    {
        EnterTheBoat?.Invoke();
        SceneObject.SetActive(false);
    }

    public void OnExitFromBoat(Vector3 position)
    {
        Transform.Position = position;
        SceneObject.SetActive(true);
    }

    protected override void OnEnable()
    {
        _isArena = Location.NullableInstance is { IsArena: true };
        SetInterval(_interval);
        ReadyToCollect = true;
    }

    protected override void OnFrame()
    {
        // The remembered position moves only when the threshold is passed, so a slow drift adds up
        // over the frames and still resets the time, instead of passing as standing.
        if ((Transform.Position - _previousPosition).Flat.Length() > _maxStandingDistance)
            (_previousPosition, _standTime) = (Transform.Position, 0f);
        else
            _standTime += Time.Delta;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // Stops the swings at once; BeginCollect starts a new routine only when none is running.
        this.TryKillRoutine(ref _collectResourceEmitterCoroutine);

        // Pickups are pooled: one left in the queue would count as waited for each time it is dropped again.
        foreach (var pickup in _resourcesToCollect.Keys.ToList())
            RemoveResourceToCollect(pickup);
    }
}
