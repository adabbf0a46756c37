namespace Lumora.Offers;

/// <summary>A pickup that does something when it is collected, instead of going into the bag.</summary>
internal sealed class OfferResource : BaseResource<OfferResourceType>
{
    private const float Distance = 4.2f;

    private static readonly Dictionary<OfferResourceType, OfferResource> _instances = [];
    private static readonly Dictionary<OfferResourceType, SeededRandom> _randoms = [];
    private static bool? _containsMissionForOffer;

    [Serialized] internal required BaseOfferResourceAction _offerResourceAction;

    /// <summary>Above 0, the seconds after which it goes if nobody has collected it.</summary>
    [Serialized] internal float _lifetime = -1f;

    /// <summary>A part of its level and not a drop: it is ready from the start, and holds back no other offer.</summary>
    [Serialized] internal bool _isPlaced;

    private UpgradeType _upgradeType;

    static OfferResource() => Statics.OnReset(() =>
    {
        _instances.Clear();
        _randoms.Clear();
        (_containsMissionForOffer, ForceCreateTool) = (null, false);
    });

    /// <summary>The next source that breaks skips the mission gate and the draw.</summary>
    public static bool ForceCreateTool { get; set; }

    public static bool HasNoInstances => _instances.Count == 0;

    /// <summary>A golden tool lies about, for the hero to pick up before it goes.</summary>
    public static bool IsToolLying => _instances.ContainsKey(OfferResourceType.Tool);

    private static bool AreOffersUnlocked
    {
        get
        {
            var (settings, mission) = (GameSettings.Instance, GameSettings.Instance.OffersAfterMission);
            _containsMissionForOffer ??= settings.GetMissionsListFor("Level")?._missions.Contains(mission) ?? false;
            return _containsMissionForOffer == false || GameSaveData.Instance.IsMissionCompleted(mission);
        }
    }

    /// <summary>Asks no rule; that is <see cref="CanCreate"/>.</summary>
    public static OfferResource Create(OfferResourceType type, UpgradeType upgradeType, Vector3 position, string placement)
    {
        var pickup = OfferResourceFactory.Instance.Create(type);
        pickup.Initialize(upgradeType, position, placement);
        return pickup;
    }

    public static bool CanCreate(ResourceCollector collector, OfferResourceType type, bool force)
    {
        if (!collector.IsPlayer || !HasNoInstances || !(AreOffersUnlocked || force))
            return false;
        if (type == OfferResourceType.Tool
            && (PlayerActiveBoostController.Instance.HasActive() || !PlayerBoostController.Instance.CanCreate()))
            return false;
        if (OfferScreenConroller.Instance.HasActiveOfferScreen())
            return false;

        // A golden tool opens a screen that the player has not asked for, and keeps the distance of such screens from the
        // last one; one that a task makes sure of drops within that task, but never hard on another screen.
        if (type == OfferResourceType.Tool && !AutomaticScreens.IsFindDue(ofTask: force))
            return false;

        return force || RandomOf(type).Range(1, 100) < GameSettings.Instance.GetOfferDropChance(type);
    }

    /// <summary>Walkable ground a few steps from the hero, where the camera sees it.</summary>
    public static Vector3 PlaceNearHero(Location level)
    {
        var hero = level.PlayerCharacter!.Transform.Position;
        var direction = new Vector3(Rng.Range(-0.5f, 0.5f), 0f, Rng.Range(0.5f, 1f) * (level.IsHome ? 1f : -1f)).Normalized;
        return Navigation.FindNearest(hero + direction * Distance, out var place, 10f, NavMeshLayerMask.Walkable) ? place : hero;
    }

    public void Initialize(UpgradeType upgradeType, Vector3 position, string placement)
    {
        Initialize(position, ResourceBehaviourType.Default, placement);
        FeedbacksLibrary.Instance.ChestSpawn?.Play();
        _upgradeType = upgradeType;
        _offerResourceAction.Initialize(upgradeType);
        if (_lifetime > 0f)
            HideAndDestroy(_lifetime);
        ReturnedToFactory += OnReturned;
    }

    protected override void OnCollected(Transform target) => _offerResourceAction.OnCollected();

    protected override void OnEnable()
    {
        if (_isPlaced)
            SetReadyToCollect();
        else
            _instances[Type] = this;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        if (!_isPlaced)
            _instances.Remove(Type);
    }

    private static SeededRandom RandomOf(OfferResourceType type) =>
        _randoms.TryGetValue(type, out var random) ? random : _randoms[type] = new SeededRandom(Rng.Range(0, int.MaxValue));

    private void OnReturned(Component returned)
    {
        ReturnedToFactory -= OnReturned;
        if (Type == OfferResourceType.Tool && !WasCollected)
            PlayerActiveBoostController.Instance.CreateOffer(_upgradeType);
    }
}
