/*
 * Searches the scene at each click and unlocks the purchase points it finds: either those under an
 * IslandPart whose product id names a cell or bridge, or all of them.
 */
namespace Lumora.Cheats;

/// <summary>Unlocks the island's cells and bridges, or every purchase point of the scene, from a cheat panel.</summary>
internal sealed class UIIslandCellManager : Component
{
    [Serialized] internal required Button _unlockButton;
    [Serialized] internal required Button _unlockAll;

    public void UnlockCells()
    {
        foreach (var part in Scenes.FindAll<IslandPart>())
        {
            if (part.GetInChildren<LimitedResourceReceiver>() is { } point && IsCellOrBridge(point.ProductId))
                point.Unlock();
        }
    }

    public void UnlockAll()
    {
        foreach (var point in Scenes.FindAll<LimitedResourceReceiver>())
            point.Unlock();
    }

    /// <summary>
    /// Matches anywhere in the id but minds the case: "BridgeNorth" passes, "bridgeNorth" does not.
    /// </summary>
    public static bool IsCellOrBridge(string productId) =>
        productId.Contains("Cell", StringComparison.Ordinal) || productId.Contains("Bridge", StringComparison.Ordinal);

    /// <summary>
    /// Handlers are attached here, so both buttons must be assigned before creation.
    /// </summary>
    protected override void OnCreate()
    {
        _unlockButton.Clicked += UnlockCells;
        _unlockAll.Clicked += UnlockAll;
    }
}
