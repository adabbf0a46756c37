namespace Lumora.Resources;

// Waiting for pickups to land, and taking them.
internal sealed partial class ResourceCollector
{
    private readonly Dictionary<IBaseResource, Routine> _resourcesToCollect = [];

    /// <summary>The rising amount of each resource of a reward or an offer still pouring in, which its next pickups add to.</summary>
    private readonly Dictionary<ResourceType, CollectResourceCounter> _rewardAmounts = [];

    public override bool IsValidTarget(IBaseResource target) =>
        !target.WasCollected
            && (_resourceMask.Count == 0 || (target is Resource resource && _resourceMask.Contains(resource.Type)));

    public override void OnBeginInteraction(IBaseResource target)
    {
        if (!_notWasteResources)
            AddResourceToCollect(target);
    }

    public override void OnEndInteraction(IBaseResource target)
    {
        if (!_notWasteResources && !target.DontWaste(this))
            RemoveResourceToCollect(target);
    }

    /// <summary>Hands a pickup over. Within the rules, only a collector that wastes nothing takes it from afar.</summary>
    public void ForceCollectResource(IBaseResource pickup, bool ignoreRules = false)
    {
        if (ignoreRules || (_notWasteResources && IsValidTarget(pickup)))
            AddResourceToCollect(pickup);
    }

    private static bool IsPaidFor(string? placement) =>
        placement is not null
        && (placement.Contains(ResourceStorage.UnlimitResourcePlacementMask_IAPStore)
            || placement.Contains(ResourceStorage.UnlimitResourcePlacementMask_IAPRemoteOffer));

    private void AddResourceToCollect(IBaseResource pickup)
    {
        if (!SceneObject.IsActive || _resourcesToCollect.ContainsKey(pickup))
            return;

        (pickup as Resource)?.InitiateCollect(this, true);
        _resourcesToCollect[pickup] = StartRoutine(WaitForPickupRoutine(pickup));
    }

    private void RemoveResourceToCollect(IBaseResource pickup)
    {
        if (!_resourcesToCollect.Remove(pickup, out var routine))
            return;

        routine.Stop();
        (pickup as Resource)?.InitiateCollect(this, false);
    }

    private IEnumerable<Wait> WaitForPickupRoutine(IBaseResource pickup)
    {
        yield return Wait.Until(() => IsGone() || pickup.IsReadyToCollect());

        if (!IsGone())
            Take(pickup);
        RemoveResourceToCollect(pickup);

        // Another collector may have been quicker, or the pickup's time may have run out.
        bool IsGone() => pickup.WasCollected || pickup is Component { IsActiveAndEnabled: false };
    }

    private void Take(IBaseResource pickup)
    {
        if (pickup is Resource resource && !IsInIntro)
            Credit(resource);
        else if (pickup is not Resource || IsPlayer)
            pickup.Collect(Transform);
    }

    private void Credit(Resource resource)
    {
        var force = (IsPlayer && IsPaidFor(resource.Placement)) || resource.DontWaste(this);
        if (!force && _resourceStorage.GetAvailablePlace(resource.Type) < resource.Amount)
        {
            if (IsPlayer)
                resource.CantCollect();
            return;
        }

        resource.Collect(Transform);
        if (!resource.AlreadyCredited)
            _resourceStorage.AddResource(resource.Type, resource.Amount, resource.Placement, force);
        if (resource.Amount > 0 && !_isArena)
            ShowAmount(resource);
    }

    // A gathered pickup rises as its own "+1". A reward or an offer arrives as a stream of pickups, of several resources at
    // once, whose numbers would pile up unreadably: each resource's pickups add to one amount, each resource in its own row.
    private void ShowAmount(Resource resource)
    {
        if (!resource.AlreadyCredited && !resource.IsPoured)
        {
            CollectResourceCounter.Create(this, resource.Amount);
            return;
        }

        if (_rewardAmounts.TryGetValue(resource.Type, out var shown) && shown.IsRising)
        {
            shown.AddCount(resource.Amount);
            return;
        }

        var row = _rewardAmounts.Count(pair => pair.Key != resource.Type && pair.Value.IsRising);
        _rewardAmounts[resource.Type] = CollectResourceCounter.CreateInRow(this, resource.Amount, row);
    }
}
