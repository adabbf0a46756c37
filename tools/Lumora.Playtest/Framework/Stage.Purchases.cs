namespace Lumora.Playtest;

internal sealed partial class Stage
{
    public LimitedResourceReceiver PurchasePoint(string id) => IslandMissionsSet.NullableInstance?.GetResourceReceiverById(id)
        ?? throw new PlaytestException($"The level has no purchase point '{id}'.");

    /// <summary>Starts on an island where this share of what is for sale has been bought, in the order it comes up.</summary>
    public void PlayBuiltIsland(float share = 1f)
    {
        Play(prepare: SkipMissions);
        var points = Location.Instance.GetAllInChildren<LimitedResourceReceiver>(includeInactive: true);
        for (var left = (int)(points.Count * share); left > 0; left--)
        {
            var next = points.Find(point => point.SceneObject.IsActive && !point.IsLockedByParent && !point.IsFull());
            if (next is null)
                break;

            next.ForcePurchase(permanently: false);
            points.Remove(next);
            Wait(1.5f);
        }

        Restart();
        WaitForLevel();
    }

    /// <summary>Walks to a purchase point with the whole price in the bag, and stays until what it sells stands.</summary>
    public void Buy(string id)
    {
        bool IsBought() => GameSaveData.Instance.IsProductPurchased(id);
        WalkTo(PurchasePoint(id).Transform.Position, until: IsBought);
        WaitUntil(IsBought, $"{id} to be paid for");
        Wait(0.5f);
    }
}
