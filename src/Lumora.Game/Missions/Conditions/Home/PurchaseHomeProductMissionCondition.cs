namespace Lumora.Missions;

/// <summary>Buy a product for the home: the named one, or any.</summary>
internal sealed class PurchaseHomeProductMissionCondition : MissionCondition
{
    [Serialized] internal string _productId = "";

    private bool IsForSale => Settings.HomePartContentDescriptors.Exists(part => part.Id == _productId);

    public void PerformCondition() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        UpdateState(initial: true);
        Save.HomeProductWasPurchased += OnPurchased;
        Save.HomeProductMissionActive = true;
    }

    protected override void OnDeInitialize()
    {
        Save.HomeProductWasPurchased -= OnPurchased;
        Save.HomeProductMissionActive = false;
    }

    private void OnPurchased(string productId) => UpdateState(initial: false);

    // A product that has left the catalogue must not hold up the chain.
    private void UpdateState(bool initial)
    {
        if (string.IsNullOrWhiteSpace(_productId) ? !initial : Save.WasHomeProductPurchased(_productId) || !IsForSale)
            PerformCondition();
    }
}
