namespace Lumora.Resources;

// Waiting for pickups to land, and taking them.
internal sealed partial class ResourceCollector
{
    private readonly Dictionary<IBaseResource, Routine> _resourcesToCollect = [];
    private readonly List<Resource> _gathered = [];

    /// <summary>The rising amount of each resource, which its next credits add to.</summary>
    private readonly Dictionary<ResourceType, CollectResourceCounter> _amounts = [];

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

    /// <summary>
    /// Draws in the pickups of a kind that lie at rest within the reach, as if each had come into the pickup trigger, but only
    /// those that the storage has room for: one that did not fit would refuse again at every call.
    /// </summary>
    public void Gather(Func<Resource, bool> kind, float reach)
    {
        if (ResourceFactory.NullableInstance is not { } pickups)
            return;

        // Over a copy, since a pickup that is taken may go back to its pool at once.
        _gathered.AddRange(pickups.ActiveProducts);
        foreach (var pickup in _gathered)
        {
            if (pickup.IsAtRest && kind(pickup) && HasRoomFor(pickup) && IsValidTarget(pickup)
                && (pickup.Transform.Position - Transform.Position).Flat.Length() <= reach)
                AddResourceToCollect(pickup);
        }

        _gathered.Clear();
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

    private bool IsForced(Resource resource) => (IsPlayer && IsPaidFor(resource.Placement)) || resource.DontWaste(this);

    private bool HasRoomFor(Resource resource) =>
        IsForced(resource) || _resourceStorage.GetAvailablePlace(resource.Type) >= resource.Amount;

    private void Credit(Resource resource)
    {
        var force = IsForced(resource);
        if (!HasRoomFor(resource))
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

    // Each resource's credits add to one rising amount, so that pickups taken together, or one after another, never print
    // their numbers into one another: a rock's burst of "+12"s reads as one growing "+60". A gathered pickup's amount starts
    // at a random place over the collector, a reward's or an offer's straight over him; the amount of another resource that
    // comes while one rises keeps to a row of its own above it.
    private void ShowAmount(Resource resource)
    {
        if (_amounts.TryGetValue(resource.Type, out var shown) && shown.IsRisingOver(this) && shown.Type == resource.Type)
        {
            shown.AddCount(resource.Amount);
            return;
        }

        var rising = _amounts.Values.Where(amount => amount.IsRisingOver(this) && amount.Type != resource.Type).ToList();
        var gathered = !resource.AlreadyCredited && !resource.IsPoured;
        _amounts[resource.Type] = CollectResourceCounter.CreateInRow(this, resource.Type, resource.Amount, rising, gathered);
    }
}
