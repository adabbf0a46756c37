namespace Lumora.Offers;

/// <summary>The record of what the player has taken, which the offers are fitted to.</summary>
internal static class OffersServiceHelper
{
    public static void AddPurchase(string productId) => CommitPurchaseAndUpload(Entry(productId));

    public static void AddPurchase(string productId, IEnumerable<IReward> rewards)
    {
        var entry = Entry(productId);
        foreach (var reward in rewards)
            reward.AddToPurchasesJournal(entry);
        CommitPurchaseAndUpload(entry);
    }

    public static void AddPurchase(string productId, IReward? reward)
    {
        var entry = Entry(productId);
        reward?.AddToPurchasesJournal(entry);
        CommitPurchaseAndUpload(entry);
    }

    private static PurchaseJournalProductData Entry(string productId) =>
        GameSaveData.Instance.PurchasesJournal.GetProductData(productId);

    private static void CommitPurchaseAndUpload(PurchaseJournalProductData entry)
    {
        entry.CommitPurchase();
        // TODO(OffersService): UpdateOffers(3), so that the next update uploads the changed snapshot 3 s from now.
    }
}
