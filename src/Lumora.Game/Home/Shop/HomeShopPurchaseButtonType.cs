namespace Lumora.Home;

/// <summary>What a floating price button of the home sells.</summary>
internal enum HomeShopPurchaseButtonType
{
    Product = 0,
    Place = 1,
    SkipTimer = 2,
}
