namespace Lumora.Offers;

/// <summary>Hands over something for the home that the player does not own yet.</summary>
internal sealed class HomeProductOfferResourceAction : BaseOfferResourceAction
{
    public override void OnCollected()
    {
        var save = GameSaveData.Instance;
        if (save.GetNextHomeProductForDropInShopAndHouse() is { Length: > 0 } id)
        {
            save.PurchaseHomeProduct(id);
            save.SetIslandCaveGiftWasDroppedValue(save.LastIslandLocation, true);
            HomeProduct.CreateDrop(id, Transform.Position, null);
        }

        CustomVfx.Create(CustomVfxType.FxStars, Transform.Position);
        AnalyticsHelper.OpenChest("home_product__chest");
    }
}
