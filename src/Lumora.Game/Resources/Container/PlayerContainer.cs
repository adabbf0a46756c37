namespace Lumora.Resources;

/// <summary>The player's chest, a second storage beside the backpack. It opens when the hero walks up.</summary>
internal sealed class PlayerContainer : ResourceCollectorTrigger
{
    public const string FillingValue = "Value";
    public const string OpenValue = "Open";
    public const string CloseValue = "Close";

    [Serialized] internal required ResourceStorage _resourceStorage;
    [Serialized] internal Animator? _animator;

    /// <summary>
    /// On the middle of the pad, beside the trigger of the whole ring: it opens the chest again for one who closed it at the
    /// ring's edge and steps onto the arrow, and leaves the closing to the ring's trigger.
    /// </summary>
    [Serialized] internal bool _servesAgain;

    private StorageWatch? _watch;

    protected override void OnEnable()
    {
        base.OnEnable();
        GameplayData.Instance.PlayerContainer.Subscribe(SetCapacity);
        _watch = new StorageWatch(ResourceStorage.ContainerStorageName, OnResourceUpdated);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        GameplayData.NullableInstance?.PlayerContainer.Unsubscribe(SetCapacity);
        _watch?.Dispose();
        _watch = null;
    }

    protected override bool IsStop => true;

    protected override void OnBeginInteraction(ResourceCollector collector) => ServeOnceStanding(collector, Open);

    private void Open()
    {
        // The ring's trigger and the middle's may both take a hero who is put onto the arrow.
        if (ContainerScreen.Current is not null || ContainerScreen.IsLoading)
            return;

        ContainerScreen.Show(callback: _ => MoveLid(CloseValue));
        MoveLid(OpenValue);
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        if (_servesAgain)
            return;

        ContainerScreen.Current?.Close();
        MoveLid(CloseValue);
    }

    private void MoveLid(string trigger)
    {
        // "Close" comes twice for one visit, and the spare one would shut the lid at the next.
        _animator.OrNull()?.ResetAllTriggers();
        _animator.OrNull()?.SetTrigger(trigger);
    }

    private void SetCapacity(float capacity)
    {
        _resourceStorage.SetResourceLimit((int)capacity);
        UpdateView();
    }

    private void OnResourceUpdated(ResourceType type, int count, int oldCount, string? placement) => UpdateView();

    private void UpdateView()
    {
        if (_resourceStorage.GetResourceLimit() is > 0 and var limit)
            _animator?.SetFloat(FillingValue, Math.Clamp((float)_resourceStorage.GetResourcesTotal() / limit, 0f, 0.999f));
    }
}
