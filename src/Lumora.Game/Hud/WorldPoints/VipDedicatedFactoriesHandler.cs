namespace Lumora.Hud;

/// <summary>Grants the dedicated factories that the settings give away.</summary>
internal sealed class VipDedicatedFactoriesHandler : Component
{
    protected override void OnCreate()
    {
        foreach (var factory in GameSettings.Instance.DedicatedFactories.Where(factory => factory.IsVip))
            GameSaveData.Instance.ForcePurchaseProduct(factory.ProductId, factory.RecieverId, permanently: false);
    }
}
