/*
 * Tracks how many of the link's purchase points are full. OnInitialize fetches the points,
 * subscribes to them and locks them if the link asks for it; OnDeInitialize reverses both for the
 * same list.
 */
namespace Lumora.Missions;

/// <summary>Buy a number of the purchase points of the link.</summary>
internal class MultyPurchaseMissionCondition : MissionCondition
{
    public List<LimitedResourceReceiverBase> ResourceReceivers { get; private set; } = [];
    public bool HasRecievers => ResourceReceivers.Count > 0;

    public override Transform? GetCameraFocus(Transform? defaultTarget)
    {
        // Distance needs a hero, so before he is spawned the first point of the list is used, full
        // or not.
        var point = Location.WasPlayerSpawned()
            ? AtHero().GetNearestValid(ResourceReceivers, point => !point.IsFull())
            : ResourceReceivers.FirstOrDefault();
        return point?.Transform ?? defaultTarget;
    }

    protected override void OnInitialize()
    {
        ResourceReceivers = Link?.GetPurchasePoints() ?? [];
        foreach (var point in ResourceReceivers)
        {
            point.Full += OnResourceReceiverFull;
            // The |= keeps a lock that is already set. Link cannot be null here, since without it
            // the list is empty.
            point.IsLockedByTutorial |= Link!.LockInteractableObjects;
            if (point.IsFull())
                OnResourceReceiverFull();
        }
    }

    protected override void OnDeInitialize()
    {
        foreach (var point in ResourceReceivers)
        {
            point.Full -= OnResourceReceiverFull;
            point.IsLockedByTutorial = false;
        }
    }

    protected virtual void OnResourceReceiverFull()
    {
        // Full points are recounted rather than added up, so a point reported twice still counts
        // once.
        CurrentValue = ResourceReceivers.Count(point => point.IsFull());
        if (CurrentValue < TargetValue)
            UpdateHintArrow();
    }
}
