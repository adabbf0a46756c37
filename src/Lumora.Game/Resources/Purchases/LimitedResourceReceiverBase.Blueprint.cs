/*
 * Holds back the price of a product until its blueprint is bought and handed over. Buying it lifts
 * the lock and lets the point initialize; using it happens in the payment routine, which then
 * plays the unlock shown here. The lock indicator and the price take turns on the canvas.
 */
namespace Lumora.Resources;

// Some products need a blueprint, which the hero hands over before the first payment.
internal abstract partial class LimitedResourceReceiverBase
{
    private BlueprintLockIndicator? _blueprintLockIndicator;

    public virtual bool IsBlueprintRequired => false;
    /// <summary>
    /// Resources already paid in also count as use, so a payment that has begun does not ask for
    /// the blueprint.
    /// </summary>
    public bool WasBlueprintUsed => Save.IsProductBlueprintUsed(_productId) || GetResourcesTotal() > 0;
    public bool IsLockedByBlueprint => IsBlueprintRequired && !Save.IsProductBlueprintPurchased(_productId);

    private void TryInitialize(string productId)
    {
        if (productId == _productId && !IsLockedByBlueprint)
            Initialize();
    }

    /// <summary>
    /// The payment routine saves the use before it waits for this, so breaking off midway does not
    /// demand the blueprint again.
    /// </summary>
    private IEnumerable<Wait> ShowBlueprintUnlock(ResourceCollector collector)
    {
        ShowBlueprintIndicator();
        BlueprintResourceView.Create(_productId, collector, this, _blueprintIcon);
        yield return Wait.Seconds(0.75f);
        CustomVfx.Create(CustomVfxType.FxFirePoof, (_blueprintLockIndicator?.Transform ?? Transform).Position);
        ShowPrice();
        yield return Wait.Seconds(0.15f);
    }

    private void ShowPrice()
    {
        HideBlueprintIndicator();
        _priceCanvasgroup?.Alpha = 1f;
    }

    private void ShowBlueprintIndicator()
    {
        // A quest's reward is not given away beforehand.
        if (_blueprintIcon == IconType.QuestBlueprint && !Save.IsProductBlueprintPurchased(_productId))
            return;

        // Created once, then hidden and shown again.
        _blueprintLockIndicator ??= BlueprintLockIndicator.Create((_canvasDown ?? _canvas).Transform, _blueprintIcon);
        _blueprintLockIndicator.IsLocked = IsLockedByBlueprint;
        _blueprintLockIndicator.SceneObject.SetActive(true);
        _blueprintCanvasgroup?.Alpha = 1f;
    }

    private void HideBlueprintIndicator()
    {
        _blueprintLockIndicator?.SceneObject.SetActive(false);
        _blueprintCanvasgroup?.Alpha = 0f;
    }
}
