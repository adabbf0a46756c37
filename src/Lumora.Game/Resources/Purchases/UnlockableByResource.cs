namespace Lumora.Resources;

/// <summary>Keeps an object hidden behind its placeholder until its purchase point is paid.</summary>
internal sealed class UnlockableByResource : Component
{
    /// <summary>Without one the object is simply there.</summary>
    [Serialized] internal LimitedResourceReceiverBase? _resourceReceiver;

    [Serialized] internal required SceneObject _object;
    [Serialized] internal SceneObject? _placeholder;
    [Serialized] internal List<UpgradeType> _upgradesToUnlock = [];
    [Serialized] internal string? _blueprintToUnlock;
    [Serialized] internal Transform? _purchaseMessageAnchor;
    [Serialized] internal MessageHandler? _messageHandler;

    private bool _initialized;

    public LimitedResourceReceiverBase? Receiver => _resourceReceiver;
    public string? BlueprintToUnlock => _blueprintToUnlock;
    public SceneObject Object => _object;

    public void Unpurchase() => _resourceReceiver?.UnPurchase();

    protected override void OnEnable()
    {
        if (_initialized)
            return;

        _initialized = true;
        if (_resourceReceiver is not { } point)
        {
            SetActive(true);
            return;
        }

        point.Full += () => OnResourceReceiverFull(point);
        point.Empty += () => SetActive(false);
        if (point.IsFull())
        {
            Purchase(point);
            return;
        }

        SetActive(false);
        _messageHandler?._text = GameSettings.Instance.ProductsSettings.GetProductPurchaseMessage(point.ProductId) ?? "";
        _messageHandler?._anchor = _purchaseMessageAnchor;
    }

    private void OnResourceReceiverFull(LimitedResourceReceiverBase point)
    {
        if (_purchaseMessageAnchor is not null && _messageHandler is { IsTaskOwner: false, Text.Length: > 0 })
            _messageHandler.ShowMassage();

        Purchase(point);
        SetHeroOnPad(point);
    }

    // Also runs at each load of a bought object; none of the grants adds up.
    private void Purchase(LimitedResourceReceiverBase point)
    {
        SetActive(true);
        point.SceneObject.SetActive(false);
        point.MarkPurchased();

        var save = GameSaveData.Instance;
        _upgradesToUnlock.ForEach(save.UnlockUpgrade);
        if (!string.IsNullOrEmpty(_blueprintToUnlock))
            save.PurchaseBlueprintProduct(_blueprintToUnlock);
        save.AddProductBoost(point.ProductId);
    }

    /// <summary>
    /// A building is larger than its site's fence, and a hero who paid from beside or behind the site stands where its walls go
    /// up: pushed out at their nearest edge, often the back, he was hidden behind it and walked into it on the way back down.
    /// He steps out of it onto the pad instead, in front of what he bought.
    /// </summary>
    private void SetHeroOnPad(LimitedResourceReceiverBase point)
    {
        if (Location.NullableInstance?.PlayerCharacter.OrNull() is not { _agent.Enabled: true } hero)
            return;

        var at = hero.Transform.Position;
        if (_object.GetAllInChildren<NavObstacle>().Exists(body => body.Covers(at)))
            hero._agent.Warp(point.Transform.Position);
    }

    private void SetActive(bool shown)
    {
        _object.SetActive(shown);
        if (_resourceReceiver is { LockedProducts: [_, ..] locked } && IslandMissionsSet.NullableInstance is { } island)
        {
            foreach (var next in island.EnumerateResourceReceiversFrom(locked).Where(next => !next.IsFull()))
                next.SceneObject.SetActive(shown);
        }

        _placeholder?.SetActive(!shown);
    }
}
