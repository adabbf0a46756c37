namespace Lumora.Offers;

/// <summary>Floats over a resource offer and gives its amount for a ticket or an ad.</summary>
internal sealed class ResourceOfferButton : FloatingButton
{
    public const int DefaultAmount = 30;

    [Serialized] internal Image? _icon;
    [Serialized] internal required TextLabel _text;
    [Serialized] internal TicketRewardedVideoButtonModule? _ticketRewardedVideoButtonModule;
    [Serialized] internal BagRoomNote? _bagRoomNote;

    private ResourceType _resourceType = ResourceType.None;
    private int _offerAmount;
    private Transform? _anchor;
    private OfferCallbackHandler? _handler;
    private bool _followsLevel;

    public int OfferAmount => _offerAmount;

    protected override Vector3 Offset => Vector3.Up * 2.4f;

    /// <summary>
    /// It comes up at the sign that the hero walked to, for his tap, as a station's button does: a screen that would open by
    /// itself waits for it, where a golden tool's offer came up over it as he tapped it, and it steps out of a camera look's
    /// way rather than slide off under his finger.
    /// </summary>
    protected override bool IsOfferedAtHero => true;

    public static ResourceOfferButton Create(
        OfferCallbackHandler handler, ResourceType resourceType, Transform anchor, UpgradeType upgradeType)
    {
        var button = ResourceOfferButtonFactory.Instance.Create();
        button.Init(handler, resourceType, anchor, upgradeType);
        return button;
    }

    public override void Destroy()
    {
        base.Destroy();
        StopFollowingLevel();
    }

    protected override void OnCreate()
    {
        if (_ticketRewardedVideoButtonModule is not { } module)
            return;

        (module.AdsPlacement, module.TicketPlacement) = ("ad_rewarded_resource_offer", "ResourceOffer");
        module.TicketAdUseCompleted += OnTicketAdUseCompleted;
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        _ticketRewardedVideoButtonModule?.TicketAdUseCompleted -= OnTicketAdUseCompleted;
        StopFollowingLevel();
    }

    private void Init(OfferCallbackHandler handler, ResourceType resourceType, Transform anchor, UpgradeType upgradeType)
    {
        StopFollowingLevel();
        (_handler, _resourceType, _anchor) = (handler, resourceType, anchor);
        _icon?.Sprite = GameSettings.Instance.GetResourceIcon(resourceType);
        if (upgradeType == UpgradeType.None)
        {
            _followsLevel = true;
            GameSaveData.Instance.ResourceOffer.SubscribeLevelChanged(resourceType, OnLevelChanged);
        }
        else
        {
            OnLevelChanged(Math.Max(0, GameSaveData.Instance.GetLevel(upgradeType) - 1));
        }

        _ticketRewardedVideoButtonModule?.Initialize("", "");
        Initialize(anchor);
    }

    private void StopFollowingLevel()
    {
        if (_followsLevel && GameSaveData.NullableInstance is { } save)
            save.ResourceOffer.UnsubscribeLevelChanged(_resourceType, OnLevelChanged);
        _followsLevel = false;
    }

    private void OnLevelChanged(int level)
    {
        _offerAmount = GameSettings.Instance.GetResourceOfferConfig(_resourceType)?.GetResourceOfferAmount(level) ?? DefaultAmount;
        _text.Text = $"+{_offerAmount}";
        _bagRoomNote?.Show(_resourceType, _offerAmount);
    }

    /// <summary>
    /// The amount is taken before the level rises, so that the player gets what the button showed, not the next level's.
    /// </summary>
    private void OnTicketAdUseCompleted(bool isTicket, bool isWatched)
    {
        if (!isWatched)
            return;

        var amount = _offerAmount;
        var (type, anchor, handler) = (_resourceType, _anchor, _handler);
        var save = GameSaveData.Instance;
        save.SetLastResourceOfferTime(type, Clock.UtcNow);
        save.ResourceOffer.IncreaseLevelIndex(type);
        if (handler is not null)
            handler.GiveOffer(amount);
        else
            Resource.CreateSet(type, anchor.Exists() ? anchor.Position : Vector3.Zero, amount, ResourceBehaviourType.DontDestroy, "resource_offer");
    }
}
