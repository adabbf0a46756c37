namespace Lumora.Offers;

/// <summary>One thing that the player gets from an offer, the store or a gift.</summary>
internal interface IReward
{
    Sprite? Sprite { get; }

    string Text { get; }

    int Amount { get; }

    /// <summary>Hands it over, with pickups that start at the source. Only inside a level.</summary>
    void Give(Transform rewardSource, string rewardPlacement);

    void AddToPurchasesJournal(PurchaseJournalProductData data);
}
