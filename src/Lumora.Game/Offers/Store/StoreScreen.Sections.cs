/*
 * Names the places the store can open at and tells when it may be shown: with ShowStoreAfterLevel
 * at 3, four completed missions are needed.
 */
namespace Lumora.Offers;

internal sealed partial class StoreScreen
{
    /// <summary>The section at which the store opens.</summary>
    internal enum SnappingResource
    {
        None = 0,
        Coins = 1,
        Gems = 2,
        Scrolls = 3,
        Tickets = 4,
        DailyRewards = 5,
        Offers = 6,
    }

    public static bool CanBeShown => GameSaveData.Instance.CompletedMissionsCount > GameSettings.Instance.ShowStoreAfterLevel;
}
