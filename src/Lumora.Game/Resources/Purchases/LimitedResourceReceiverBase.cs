namespace Lumora.Resources;

/// <summary>
/// A purchase point: the hero stands in it and pays a price. Its owner listens to <see cref="Full"/>, calls
/// <see cref="MarkPurchased"/> and hides the point, which would otherwise complete the purchase again at the next visit.
/// </summary>
internal abstract partial class LimitedResourceReceiverBase : MessageInfoHandler
{
    protected static readonly IReadOnlyList<string> EmptyStringList = [];
    protected static readonly IReadOnlyList<ResourceSet> EmptyResourceSetList = [];

    [Serialized] internal string _productId = "";
    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal required Canvas _canvas;
    [Serialized] internal Canvas? _canvasDown;
    [Serialized] internal ResourceIndicatorType _counterType;
    [Serialized] internal Sprite? _messageIcon;
    [Serialized] internal CanvasGroup? _priceCanvasgroup;
    [Serialized] internal CanvasGroup? _blueprintCanvasgroup;
    [Serialized] internal CharacterAction _tool = CharacterAction.None;
    [Serialized] internal List<ResourceReceivePose> _receivePoses = [];
    [Serialized] internal Transform? _cameraTarget;
    [Serialized] internal IconType _blueprintIcon;

    private readonly List<ResourceReceiverCounter> _counters = [];
    private ProductUnlockProgress? _progress;
    private GameSaveData? _blueprintSource;
    private int? _resourcesRequired;
    private bool _initialized;

    public event Action? BlueprintUsed;

    /// <summary>The purchase is complete, and any ad that it brought is over.</summary>
    public event Action? Full;

    public event Action? Empty;
    public event Action? AllParentsFull;

    /// <summary>Once for each line of the price that a payment step added to.</summary>
    public event Action? ResourceReceived;

    /// <summary>A flying resource has landed.</summary>
    public event Action<ResourceType>? ResourceViewReceived;

    /// <summary>The key of all that is saved of the point, so two points may sell the same product.</summary>
    public new string Id => _resourceStorage.OrNull()?.Id ?? "";

    public string ProductId => _productId;
    public string? PlacementId => _resourceStorage.PlacementId;
    public Canvas Canvas => _canvas;
    public ResourceIndicatorType CounterType => _counterType;
    public ResourceStorage ResourceStorage => _resourceStorage;
    public Transform CameraTarget => _cameraTarget ?? Transform;

    /// <summary>The price.</summary>
    public abstract IReadOnlyList<ResourceSet> ResourceSets { get; }

    /// <summary>The products that are offered only once this one stands.</summary>
    public virtual IReadOnlyList<string> LockedProducts => EmptyStringList;

    /// <summary>The products that have to be paid before this one can be.</summary>
    public virtual IReadOnlyList<string> ParentProducts => EmptyStringList;

    public int ResourcesRequired => _resourcesRequired ??= ResourceSets.Sum(line => line.Count);
    public bool JustPurchased { get; private set; }

    /// <summary>While a mission asks for this purchase, its experience waits for the mission's reward.</summary>
    public bool IsLockedByTutorial { get; set; }

    public bool IsLockedByParent { get; private set; }
    public bool IsLocked => IsLockedByParent || IsLockedByBlueprint;

    protected static GameSaveData Save => GameSaveData.Instance;
    protected static ProductsSettings Products => GameSettings.Instance.ProductsSettings;

    private IEnumerable<LimitedResourceReceiver> Parents => IslandMissionsSet.NullableInstance is { } island
        ? ParentProducts.SelectMany(island.EnumerateResourceReceiversByName)
        : [];

    public virtual bool IsFull() => GetResourcesTotal() >= ResourcesRequired;

    /// <summary>Records the purchase in the saved game.</summary>
    public abstract void MarkPurchased();

    public bool IsInitialized() => _initialized;

    public int GetResourcesTotal() => _resourceStorage.GetResourcesTotal();

    public int GetCount(ResourceType type) => ResourceSets.FirstOrDefault(line => line.Type == type)?.Count ?? 0;

    public int GetLeftAmount(ResourceType type) => GetCount(type) - _resourceStorage.GetResource(type);

    public float GetFillAmount() => IsFull() ? 1f : Math.Clamp((float)GetResourcesTotal() / ResourcesRequired, 0f, 1f);

    public override Transform GetPose(ResourceType type) =>
        (_receivePoses.Find(pose => pose.ResourceType == type)
            ?? _receivePoses.Find(pose => pose.ResourceType == ResourceType.None))
        ?.Pose ?? (_counterType == ResourceIndicatorType.Floor ? _canvas.Transform : Transform);

    public void UpdateLockedByParentState() => IsLockedByParent = Parents.Any(parent => !parent.IsFull());

    public void ResetCounters() => _counters.ForEach(counter => counter.ForceResetCounter());

    /// <summary>Puts the product up for sale again, unless it was bought for good.</summary>
    public void UnPurchase()
    {
        if (!Save.UnpurchaseProduct(Id))
            return;

        _resourceStorage.ClearStorage();
        ResetCounters();
        SceneObject.SetActive(true);
        JustPurchased = false;
        Empty?.Invoke();
    }

    /// <summary>A developer's shortcut: fills the point without the hero.</summary>
    public void Unlock()
    {
        foreach (var line in ResourceSets)
            _resourceStorage.AddResource(line.Type, line.Count, null, false);
    }

    protected override bool IsStop => true;

    protected override bool Awaits(ResourceCollector collector)
    {
        if (IsFull())
            return false;

        // Asked at every step of a ride over it: by index, for a walk over the list as an interface would be garbage each time.
        var price = ResourceSets;
        for (var i = 0; i < price.Count; i++)
        {
            var line = price[i];
            if (line.Count > _resourceStorage.GetResource(line.Type) && collector.ResourceStorage.GetResource(line.Type) > 0)
                return true;
        }

        return false;
    }

    public override MessageInfoData MessageInfoData() =>
        new() { DescriptionKey = "product_receiver_need_more_level_key", Icon = _messageIcon };

    protected override void OnEnable()
    {
        base.OnEnable();
        if (IsLockedByBlueprint)
            (_blueprintSource = Save).BlueprintPurchased += TryInitialize;
        else if (WasBlueprintUsed)
            HideBlueprintIndicator();

        foreach (var parent in Parents.Where(parent => !parent.IsFull()))
            parent.Full += OnParentReceiverFull;

        UpdateLockedByParentState();
        Initialize();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        StopPayment();
        _blueprintSource?.BlueprintPurchased -= TryInitialize;
        foreach (var parent in Parents)
            parent.Full -= OnParentReceiverFull;
    }

    /// <summary>Forgets the price. The next one is read when the point is enabled again.</summary>
    protected void ForgetPrice()
    {
        _resourcesRequired = null;
        _progress?.Destroy();
        _progress = null;
        _counters.ForEach(counter => counter.Destroy());
        _counters.Clear();
        _initialized = false;
    }

    private void Initialize()
    {
        // The blueprint may have come while the point was away.
        _blueprintLockIndicator?.IsLocked = IsLockedByBlueprint;
        if (IsLockedByParent)
            return;

        if (IsBlueprintRequired && !WasBlueprintUsed)
        {
            if (_blueprintLockIndicator is null)
                ShowBlueprintIndicator();
            _priceCanvasgroup?.Alpha = 0f;
        }

        if (IsLockedByBlueprint || _initialized)
            return;

        if (_counterType == ResourceIndicatorType.Unlock)
            _progress = ProductUnlockProgress.Create(this);

        _counters.AddRange(ResourceSets.Select(line => ResourceReceiverCounter.Create(line.Type, this)));
        UiLayout.Rebuild(_canvas.UiRect);
        _initialized = true;
    }

    private void OnParentReceiverFull()
    {
        UpdateLockedByParentState();
        if (!IsLockedByParent)
            AllParentsFull?.Invoke();
        Initialize();

        // The hero who stepped on while it was held back is served where he stands, with no step off and on again.
        if (!IsLockedByParent && Targets.FirstOrDefault() is { } standing)
            OnBeginInteraction(standing);
    }

    /// <summary>Where resources of one type land; <c>None</c> stands for all others.</summary>
    internal sealed class ResourceReceivePose
    {
        [Serialized] internal ResourceType _resourceType = ResourceType.None;
        [Serialized] internal required Transform _pose;

        public ResourceType ResourceType => _resourceType;
        public Transform Pose => _pose;
    }
}
