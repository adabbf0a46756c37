namespace Lumora.Resources;

/// <summary>Gives what its storage holds to whoever stands in it: a factory's output, a mine.</summary>
internal class ResourceSender : ResourceTransferPoint
{
    [Serialized] internal string _placement = "resource_sender";

    /// <summary>
    /// So long between two shakes of the bag's button while he stands here and it turns the goods away. One shake as he
    /// stepped on left a player who looked up a moment later at a full crate and a bag that said nothing.
    /// </summary>
    public const float ShakeInterval = 2f;

    private int _sent;
    private float _visitedAt;
    private float? _shookAt;

    public event Action? OnSendingStarted;

    /// <summary>A collector has left with something.</summary>
    public event Action? EndSendInteraction;

    public bool TrySend(ResourceCollector collector, List<ResourceType> types, int count)
    {
        var (bag, moved) = (collector.ResourceStorage, false);
        foreach (var type in types)
        {
            var amount = Math.Min(count, Math.Min(Storage.GetResource(type), bag.GetAvailablePlace(type)));
            if (amount < 1)
                continue;

            var credited = bag.AddResource(type, amount, _placement);
            Storage.RemoveResource(type, credited);
            Resource.CreateTransfer(type, this, collector);
            _sent += credited;
            moved = true;
        }

        if (!moved && collector.IsPlayer
            && types.Exists(type => Storage.GetResource(type) > 0 && bag.GetAvailablePlace(type) < 1))
            Refuse();
        return moved;
    }

    /// <summary>
    /// What it holds has no room in the hero's bag: the bag's button shakes as he steps on and every little while he stays,
    /// as at a pickup that does not fit, and he is told now and then how to make room.
    /// </summary>
    private void Refuse()
    {
        if (_shookAt is not { } shook || Time.Real - shook >= ShakeInterval)
        {
            UIInventoryButton.NullableInstance?.HaveNoPlace();
            _shookAt = Time.Real;
        }

        FullBag.Refused(atPadSince: _visitedAt);
    }

    protected override IEnumerable<Wait> ReceivingRoutine(ResourceCollector collector) =>
        Accelerating(collector, Storage, TrySend);

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (IsTransferring(collector))
            return;

        (_sent, _shookAt, _visitedAt) = (0, null, Time.Real);
        StartTransfer(collector);
        OnSendingStarted?.Invoke();
    }

    protected override void OnEndInteraction(ResourceCollector collector)
    {
        base.OnEndInteraction(collector);
        if (_sent < 1)
            return;

        EndSendInteraction?.Invoke();
        _sent = 0;
        AdsService.Instance?.ShowInterstitial(ZavidoAdsPlacement.GetResourcesInterstitial);
    }
}
