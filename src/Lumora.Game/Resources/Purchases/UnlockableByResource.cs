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
