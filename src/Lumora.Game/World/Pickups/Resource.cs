namespace Lumora.World;

/// <summary>A pickup that holds an amount of one resource.</summary>
internal sealed partial class Resource : BaseResource<ResourceType>
{
    private const string MainColor = "_MainColor";
    private const string LerpValue = "_LerpValue";
    private const int GoldenFactor = 5;
    private const float Lifetime = 10f;
    private const float JumpTime = 0.5f;

    [Serialized] internal required Collider _collider;
    [Serialized] internal Renderer? _meshRenderer;
    [Serialized] internal int _mainMaterialIndex;
    [Serialized] internal Color _strokeColor = Color.White;
    [Serialized] internal int _amount = 1;
    [Serialized] internal bool _dontWasteAvailablePlace;

    private readonly ResourceMaterial _resourceMaterial = new();
    private int _flashMaterialIndex = -1;
    private Routine? _jumpRoutine;

    /// <summary>A collector has started (true) or stopped tracking the pickup.</summary>
    public event Action<ResourceCollector, bool>? CollectionInitiated;

    public bool AlreadyCredited { get; private set; }

    /// <summary>One of a stream that pours out piece by piece, as a reward or an offer does, rather than a drop of its own.</summary>
    public bool IsPoured { get; private set; }

    /// <summary>Dropped, landed and waiting to be taken, rather than flying between holders or to a collector.</summary>
    public bool IsAtRest => _collider.Enabled && IsReadyToCollect() && !WasCollected;

    public int Amount => _resourceMaterial.GoldenSet ? _amount * GoldenFactor : _amount;

    public void InitializeDrop(Vector3 position, int amount, ResourceBehaviourType behaviourType, string placement)
    {
        Initialize(position, behaviourType, placement);
        (AlreadyCredited, IsPoured) = (Flags.HasFlag(ResourceBehaviourType.AlreadyCredited), false);
        _amount = amount;
        SetFlash(0f, Color.Red);
        if (!Flags.HasFlag(ResourceBehaviourType.DontDestroy))
            HideAndDestroy(Lifetime);
        _resourceMaterial.GoldenSet = Flags.HasFlag(ResourceBehaviourType.Golden);
        SetCollisions(true);
    }

    public void InitializeTransfer(IResourceHolder sender, IResourceHolder receiver, Action<ResourceType>? callback)
    {
        this.RemoveStrokesIfLevelAsks();
        Transform.LocalRotation = Quaternion.Identity;
        Transform.LocalScale = Vector3.One;
        _resourceBehaviour.SetTargetRotation();
        _resourceMaterial.GoldenSet = false;
        SetCollisions(false);
        StartRoutine(TransferRoutine(sender, receiver, callback));
    }

    public void SetAmount(int amount) => _amount = amount;

    public void SetCollisions(bool value) => _collider.Enabled = value;

    public void InitiateCollect(ResourceCollector collector, bool value) => CollectionInitiated?.Invoke(collector, value);

    public override bool DontWaste(ResourceCollector collector) =>
        base.DontWaste(collector)
        || ((_dontWasteAvailablePlace || Flags.HasFlag(ResourceBehaviourType.DontWasteAvailablePlace))
            && collector.ResourceStorage.GetAvailablePlace(Type) >= _amount);

    /// <summary>Shows the player that there is no room for it.</summary>
    public void CantCollect()
    {
        UIInventoryButton.NullableInstance?.HaveNoPlace();
        FullBag.Refused(goods: Type);
        FeedbacksLibrary.Instance.CantCollect?.Play();
        if (_jumpRoutine is not { IsRunning: true })
            _jumpRoutine = StartRoutine(JumpRoutine());
    }

    /// <summary>Colours the outline, which fades back within a second.</summary>
    public void Flash(Color color) => StartRoutine(Gradually.Over(1f, t => SetFlash(1f - t, color)));

    public void SetFlash(float t, Color color) =>
        OverridesOf(_flashMaterialIndex)?.Set(MainColor, Color.Lerp(_strokeColor, color, t));

    /// <summary>At 1 the pickup is a flat silhouette.</summary>
    public void SetLerpColorValue(float value) => OverridesOf(_mainMaterialIndex)?.Set(LerpValue, value);

    protected override void OnCreate()
    {
        _meshRenderer ??= GetInChildren<Renderer>();
        _flashMaterialIndex =
            _meshRenderer?.Materials.ToList().FindIndex(material => material.Name.Contains(StrokeMaterial.ObjectPath)) ?? -1;
        if (_flashMaterialIndex >= 0)
            _resourceMaterial.Capture(_meshRenderer!, _flashMaterialIndex);
    }

    private MaterialValues? OverridesOf(int slot) =>
        slot >= 0 && slot < _meshRenderer?.Materials.Count ? _meshRenderer.OverridesOf(slot) : null;

    private IEnumerable<Wait> JumpRoutine()
    {
        while (!IsReadyToCollect())
            yield return Wait.Frame;

        Flash(Color.Red);
        yield return Wait.For(Gradually.Over(JumpTime, t => _meshRoot.LocalPosition = Vector3.Up * MathF.Sin(MathF.PI * t)));
        _meshRoot.LocalPosition = Vector3.Zero;
    }

    private IEnumerable<Wait> TransferRoutine(IResourceHolder sender, IResourceHolder receiver, Action<ResourceType>? callback)
    {
        // The last drop may have been taken in the middle of a refusal.
        _meshRoot.LocalPosition = Vector3.Zero;
        SetFlash(0f, Color.Red);

        if (sender is ResourceCollector { IsPlayer: true })
            FeedbacksLibrary.Instance.PlayCollectResource(Type);

        yield return Wait.For(PickupMotion.Transfer(Transform, sender.GetPose(Type), receiver.GetPose(Type)));
        callback?.Invoke(Type);
        Destroy();
    }
}
