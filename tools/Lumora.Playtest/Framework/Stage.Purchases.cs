namespace Lumora.Playtest;

internal sealed partial class Stage
{
    public LimitedResourceReceiver PurchasePoint(string id) => IslandMissionsSet.NullableInstance?.GetResourceReceiverById(id)
        ?? throw new PlaytestException($"The level has no purchase point '{id}'.");

    /// <summary>Walks to a purchase point with the whole price in the bag, and stays until what it sells stands.</summary>
    public void Buy(string id)
    {
        bool IsBought() => GameSaveData.Instance.IsProductPurchased(id);
        WalkTo(PurchasePoint(id).Transform.Position, until: IsBought);
        WaitUntil(IsBought, $"{id} to be paid for");
        Wait(0.5f);
    }
}
