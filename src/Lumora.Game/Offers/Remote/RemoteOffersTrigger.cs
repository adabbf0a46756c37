/*
 * Requests the current mission's offers once, then destroys itself. Init checks the receiver at
 * once if the object is active, and otherwise leaves the check to the next OnEnable.
 */
namespace Lumora.Offers;

/// <summary>Asks for fresh offers as soon as the current mission's purchase point can be paid into.</summary>
internal sealed class RemoteOffersTrigger : Component
{
    [Serialized] internal LimitedResourceReceiver? _receiver;
    [Serialized] internal bool _isInitOnEnable;

    public void Init(LimitedResourceReceiver receiver)
    {
        _receiver = receiver;
        if (SceneObject.IsActive)
            Check();
        else
            _isInitOnEnable = true;
    }

    protected override void OnEnable()
    {
        if (!_isInitOnEnable)
            return;

        // Cleared first, so that enabling again does not repeat the check.
        _isInitOnEnable = false;
        Check();
    }

    protected override void OnDisable()
    {
        if (_receiver.Exists())
            _receiver.BlueprintUsed -= Fire;
    }

    private void Check()
    {
        if (_receiver is null)
            return;

        // If no blueprint is needed or it was already used, there is nothing to wait for.
        if (!_receiver.IsBlueprintRequired || _receiver.WasBlueprintUsed)
            Fire();
        else
            _receiver.BlueprintUsed += Fire;
    }

    private void Fire()
    {
        // Unsubscribing is harmless when Check fired directly and never subscribed.
        if (_receiver.Exists())
            _receiver.BlueprintUsed -= Fire;
        OffersServiceHelper.UpdateOffersForCurrentMission(GameSettings.Instance.RemoteOffers.OffersPurchasesDelay);
        Destroy();
    }
}
