namespace Lumora.Offers;

/// <summary>An item, dropped for the hero to pick up. Bags and pets cannot be given this way.</summary>
internal sealed class EquipmentReward(EquipmentItem? item) : IReward
{
    public Sprite? Sprite { get; } = item is null ? null : GameSettings.Instance.GetEquipmentIcon(item.ID);

    public EquipmentItem? Item => item;

    /// <summary>The item that <see cref="Give"/> drops, or null for one that cannot be given this way.</summary>
    public EquipmentItem? GivenItem => item is not null
        && GameSettings.Instance.GetEquipmentType(item.ID) is >= EquipmentItemType.Helmet and <= EquipmentItemType.Artifact
            ? item
            : null;

    public string Text => $"{Amount}";

    public int Amount => 0;

    public void Give(Transform rewardSource, string rewardPlacement)
    {
        if (GivenItem is { } given)
            EquipmentResource.Create(given, rewardSource.Position, rewardPlacement, ResourceBehaviourType.DontWaste);
    }

    // The journal counts only resources.
    public void AddToPurchasesJournal(PurchaseJournalProductData data) { }
}
