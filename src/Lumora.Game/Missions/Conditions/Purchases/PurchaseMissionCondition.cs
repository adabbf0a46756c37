/*
 * Follows the single purchase point of the link and sets progress to 1 when it is full. Derived
 * classes can extend OnResourceReceiverFull, which serves both the event and the check at the
 * start.
 */
namespace Lumora.Missions;

/// <summary>Asks for the link's purchase point to be paid.</summary>
internal class PurchaseMissionCondition : MissionCondition
{
    public LimitedResourceReceiverBase? ResourceReceiver { get; private set; }

    public override Transform? GetCameraFocus(Transform? defaultTarget) =>
        ResourceReceiver.OrNull()?.CameraTarget ?? defaultTarget;

    protected override void OnInitialize()
    {
        ResourceReceiver = Link?.GetPurchasePoint();
        // With no link or no point there is nothing to follow, and progress is left as it is.
        if (ResourceReceiver is null)
            return;

        ResourceReceiver.Full += OnResourceReceiverFull;
        if (Link!.LockInteractableObjects)
            ResourceReceiver.IsLockedByTutorial = true;
        // A point paid for earlier is handled here instead of waiting for its event.
        if (ResourceReceiver.IsFull())
            OnResourceReceiverFull();
    }

    protected override void OnDeInitialize()
    {
        ResourceReceiver?.Full -= OnResourceReceiverFull;
        ResourceReceiver?.IsLockedByTutorial = false;
    }

    protected virtual void OnResourceReceiverFull() => CurrentValue = 1;
}
