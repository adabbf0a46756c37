/*
 * Moves resources from the collector's bag into its own storage. Stepping in starts a transfer
 * unless one is running for that collector, and the transfer is given TryReceive to do the moving.
 */
namespace Lumora.Resources;

/// <summary>Fills its storage from whoever stands in it: a factory's input.</summary>
internal sealed class ResourceReceiver : ResourceTransferPoint
{
    public bool TryReceive(ResourceCollector collector, List<ResourceType> types, int count)
    {
        var (bag, moved) = (collector.ResourceStorage, false);
        foreach (var type in types)
        {
            // In the dev mode the bag's count sets no limit, so the storage can fill from an empty
            // bag.
            var carried = GameSaveData.Instance.IsResourceReceiversDevMode ? int.MaxValue : bag.GetResource(type);
            // The smallest of the three wins: asked for 5, with 3 carried and room for 2, it moves
            // 2.
            var amount = Math.Min(count, Math.Min(carried, Storage.GetAvailablePlace(type)));
            if (amount < 1)
                continue;

            // The storage is filled first and the bag loses what was really added, so nothing
            // vanishes if less fits.
            bag.RemoveResource(type, Storage.AddResource(type, amount));
            Resource.CreateTransfer(type, collector, this);
            moved = true;
        }

        // False tells the caller that no type could be moved this time.
        return moved;
    }

    protected override IEnumerable<Wait> ReceivingRoutine(ResourceCollector collector) =>
        Accelerating(collector, collector.ResourceStorage, TryReceive);

    protected override void OnBeginInteraction(ResourceCollector collector)
    {
        if (!IsTransferring(collector))
            StartTransfer(collector);
    }
}
