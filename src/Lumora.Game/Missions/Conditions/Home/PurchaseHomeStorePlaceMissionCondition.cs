namespace Lumora.Missions;

/// <summary>Own one of several places of the home store. It is looked at only when the mission is shown.</summary>
internal sealed class PurchaseHomeStorePlaceMissionCondition : MissionCondition
{
    [Serialized] internal List<string> _productIds = [];

    public void PerformCondition() => CurrentValue = 1;

    protected override void OnInitialize()
    {
        if (_productIds is [] || _productIds.Exists(Save.IsProductPurchased))
            PerformCondition();
    }

    protected override void OnDeInitialize() { }
}
