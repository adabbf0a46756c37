/*
 * Runs the cycle of a staged construction: a full purchase point is recorded as bought, emptied
 * and hidden, the parts are redrawn, and the point returns after a delay while stages remain. The
 * number of stages bought is read through the receiver from the save, so enabling the component
 * again rebuilds the same view.
 */
namespace Lumora.Resources;

/// <summary>A construction that grows as one stage after another is paid into its purchase point.</summary>
internal sealed class MultyStageUnlockableByResource : Component
{
    [Serialized] internal required MultyStageResourceReceiver _resourceReceiver;

    /// <summary>Seconds until the point asks for the next stage.</summary>
    [Serialized] internal float _delay = 1f;

    [Serialized] internal List<MultyStageProductPartBase> _parts = [];
    [Serialized] internal List<MultyStageBuildingAction> _actions = [];

    protected override void OnEnable()
    {
        UpdateState();
        _resourceReceiver.Full += OnResourceReceiverFull;
        _resourceReceiver.ResourceReceived += OnResourceReceived;
    }

    protected override void OnDisable()
    {
        _resourceReceiver.Full -= OnResourceReceiverFull;
        _resourceReceiver.ResourceReceived -= OnResourceReceived;
        // Cancels a pending return of the point; OnEnable schedules it again.
        Tween.KillAll(this);
    }

    private void UpdateState()
    {
        UpdateParts();
        var point = _resourceReceiver.SceneObject;
        point.SetActive(false);
        if (_resourceReceiver.PurchasedStages < _resourceReceiver.TotalStages)
            Tween.After(_delay, () => point.SetActive(true)).WithId(this);
    }

    private void UpdateParts() =>
        _parts.ForEach(part => part.UpdateVisibility(_resourceReceiver.PurchasedStages, _resourceReceiver.GetResourcesTotal()));

    private void OnResourceReceived()
    {
        UpdateParts();
        if (_resourceReceiver.GetResourcesTotal() > 0)
            _resourceReceiver.ResourceReceived -= OnResourceReceived;
    }

    private void OnResourceReceiverFull()
    {
        // The purchase is recorded before the reset, because the receiver caches the price of the
        // current stage: reset first, and a read in between would cache the old price again. The
        // actions come last and see the new count, 1 after the first stage.
        _resourceReceiver.MarkPurchased();
        _resourceReceiver.ResetState();
        UpdateState();
        _actions.ForEach(action => action.StageCompleted(_resourceReceiver.PurchasedStages));
    }
}
