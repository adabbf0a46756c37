namespace Lumora.Offers;

/// <summary>An item, dropped for the hero to pick up. Bags and pets cannot be given this way.</summary>
internal sealed class EquipmentReward(EquipmentItem? item) : IReward
{
    public Sprite? Sprite { get; } = item is null ? null : GameSettings.Instance.GetEquipmentIcon(item.ID);

    public EquipmentItem? Item => item;

    public string Text => $"{Amount}";

    public int Amount => 0;

    public void Give(Transform rewardSource, string rewardPlacement)
    {
        if (item is not null
            && GameSettings.Instance.GetEquipmentType(item.ID) is >= EquipmentItemType.Helmet and <= EquipmentItemType.Artifact)
            EquipmentResource.Create(item, rewardSource.Position, rewardPlacement, ResourceBehaviourType.DontWaste);
    }

    // The journal counts only resources.
    public void AddToPurchasesJournal(PurchaseJournalProductData data) { }
}
