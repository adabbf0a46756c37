/*
 * Exposes the home settings through GameSettings by forwarding to _homeSettings, which does the
 * searching and the arithmetic. The properties return the stored lists themselves, so changes made
 * by a caller reach the settings, whereas the methods that return lists build new ones. Home
 * levels are passed in by the caller and are not read from the save here. Searches by id give null
 * when nothing matches.
 */
namespace Lumora.State;

internal sealed partial class GameSettings
{
    internal bool UseHome => _homeSettings.UseHome;
    internal string LockedRoomFloor => _homeSettings.LockedRoomFloor;
    internal string LockedRoomWalls => _homeSettings.LockedRoomWalls;
    internal string DefaultRoomFloor => _homeSettings.DefaultRoomFloor;
    internal string DefaultRoomWalls => _homeSettings.DefaultRoomWalls;
    internal List<HomePartContentDescriptor> HomePartContentDescriptors => _homeSettings.HomePartContentDescriptors;
    internal List<HomePartEconomyDescriptor> HomePartEconomyDescriptors => _homeSettings.HomePartEconomyDescriptors;
    internal float HomeShopPresentationTime => _homeSettings.HomeShopPresentationTime;
    internal float HomeDesignCameraDistance => _homeSettings.HomeDesignCameraDistance;
    internal List<string> PrepurchasedHomeParts => _homeSettings.PrepurchasedHomeParts;
    internal List<string> FirstHomePartsForShop => _homeSettings.FirstHomePartsForShop;
    internal List<HomePartLevelDropDescriptor> HomePartLevelDropDescriptors => _homeSettings.HomePartLevelDropDescriptors;
    internal string FirstTutorialHomeProductPurchaseId => _homeSettings.FirstTutorialHomeProductPurchaseId;
    internal string FirstPurchaseTutorialHomeProductPurchaseId => _homeSettings.FirstPurchaseTutorialHomeProductPurchaseId;
    internal int UpgradeHomeTutorialCount => _homeSettings.UpgradeHomeTutorialCount;
    internal List<HomeUpgradeVisualContainer> HomeUpgradeVisualContainers => _homeSettings.HomeUpgradeVisualContainers;
    internal HomePartContentDescriptor? GetHomePartContentDescriptor(string? id) =>
        _homeSettings.GetHomePartContentDescriptor(id);
    internal HomePartEconomyDescriptor? GetHomePartEconomyDescriptor(string? id) =>
        _homeSettings.GetHomePartEconomyDescriptor(id);
    internal List<HomePartContentDescriptor> GetHomePartContentDescriptors(HomeScreenType screenType) =>
        _homeSettings.GetHomePartContentDescriptors(screenType);
    internal List<HomePartContentDescriptor> GetFirstHomePartsForShop() => _homeSettings.GetFirstHomePartsForShop();
    internal HomeShopPlaceDescriptor? GetHomeShopPlaceDescriptor(string? id) => _homeSettings.GetHomeShopPlaceDescriptor(id);
    /// <summary>
    /// The answer moves with the global sale factor, so a list kept by the caller can go out of
    /// date when a sale starts or ends.
    /// </summary>
    internal List<string> GetHomePartsForDropInHomeAndShop() => _homeSettings.GetHomePartsForDropInHomeAndShop();
    internal bool IsHomePartForDrop(string id) => _homeSettings.IsHomePartForDrop(id);
    internal Vector3Int GetRoomSize(HomeRoomType type, int homeLevel) => _homeSettings.GetRoomSize(type, homeLevel);
    /// <summary>
    /// Pass the same homeLevel to the three room methods, or their answers will not agree with each
    /// other.
    /// </summary>
    internal bool IsRoomAwailable(HomeRoomType type, int homeLevel) => _homeSettings.IsRoomAwailable(type, homeLevel);
    internal bool IsRoomForPurchase(HomeRoomType type, int homeLevel) => _homeSettings.IsRoomForPurchase(type, homeLevel);
    /// <summary>
    /// Takes the level before the upgrade. A result of -1 means that there is no further level, so
    /// test for it before charging money.
    /// </summary>
    internal int GetHomeUpgradePrice(int currentLevel) => _homeSettings.GetHomeUpgradePrice(currentLevel);
}
