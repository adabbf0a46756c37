/*
 * Holds the home's catalogue, prices, rooms and upgrade costs, and answers questions about them
 * for a given part id or home level. A part's content and its price live in separate lists joined
 * only by id, so one can exist without the other. Room questions go through GetHomeRoomDescriptor
 * and compare the home level with the room's required level. Part and upgrade prices are
 * multiplied by the global sale factor when read, so they need GameSettings.Instance and can
 * change during play.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The player's home: its rooms, its catalogue and its upgrades.</summary>
internal sealed class HomeSettings
{
    [Serialized] internal bool _useHome = true;
    [Serialized] internal string _lockedRoomFloor = "";
    [Serialized] internal string _lockedRoomWalls = "";
    [Serialized] internal string _defaultRoomFloor = "";
    [Serialized] internal string _defaultRoomWalls = "";
    [Serialized] internal Vector3Int _defaultRoomSize = new(6, 4, 6);
    [Serialized] internal Vector3Int _increasedRoomSize = new(10, 4, 10); // from the level after the room opens
    /// <summary>
    /// Newtonsoft.Json skips the catalogue, so ids that come from JSON may name parts that it does
    /// not hold.
    /// </summary>
    [Serialized, JsonIgnore] internal List<HomePartContentDescriptor> _homePartContentDescriptors = [];
    [Serialized] internal List<HomePartEconomyDescriptor> _homePartEconomyDescriptors = [];
    [Serialized] internal List<HomeRoomDescriptor> _roomDescriptors = [];
    [Serialized] internal List<HomeShopPlaceDescriptor> _homeShopPlaces = [];
    [Serialized] internal float _homeShopPresentationTime = 14400f;
    [Serialized] internal float _homeDesignCameraDistance = 15f;
    [Serialized] internal List<string> _prepurchasedHomeParts = [];
    [Serialized] internal List<string> _firstHomePartsForShop = [];
    /// <summary>
    /// With three entries, levels 0 to 2 have a price and level 3 gives -1.
    /// </summary>
    [Serialized] internal List<int> _homeUpgradePrices = []; // entry i leads from level i to the next
    [Serialized] internal List<HomePartLevelDropDescriptor> _homePartLevelDropDescriptors = [];
    [Serialized] internal int _maxPriceForHomePartsForDropInHomeAndShop = 2499;
    [Serialized] internal string _firstTutorialHomeProductPurchaseId = "Vintage_Carpet_Round";
    [Serialized] internal string _firstPurchaseTutorialHomeProductPurchaseId = "Tropical_Bed_Brown";
    [Serialized] internal int _upgradeHomeTutorialCount = 2;
    [Serialized, JsonIgnore] internal List<HomeUpgradeVisualContainer> _homeUpgradeVisualContainers = []; // one per home level

    internal bool UseHome => _useHome;
    internal string LockedRoomFloor => _lockedRoomFloor;
    internal string LockedRoomWalls => _lockedRoomWalls;
    internal string DefaultRoomFloor => _defaultRoomFloor;
    internal string DefaultRoomWalls => _defaultRoomWalls;
    internal List<HomePartContentDescriptor> HomePartContentDescriptors => _homePartContentDescriptors;
    internal List<HomePartEconomyDescriptor> HomePartEconomyDescriptors => _homePartEconomyDescriptors;
    internal float HomeShopPresentationTime => _homeShopPresentationTime;
    internal float HomeDesignCameraDistance => _homeDesignCameraDistance;
    internal List<string> PrepurchasedHomeParts => _prepurchasedHomeParts;
    internal List<string> FirstHomePartsForShop => _firstHomePartsForShop;
    internal List<HomePartLevelDropDescriptor> HomePartLevelDropDescriptors => _homePartLevelDropDescriptors;
    internal string FirstTutorialHomeProductPurchaseId => _firstTutorialHomeProductPurchaseId;
    internal string FirstPurchaseTutorialHomeProductPurchaseId => _firstPurchaseTutorialHomeProductPurchaseId;
    internal int UpgradeHomeTutorialCount => _upgradeHomeTutorialCount;
    internal List<HomeUpgradeVisualContainer> HomeUpgradeVisualContainers => _homeUpgradeVisualContainers;

    internal HomePartContentDescriptor? GetHomePartContentDescriptor(string? id) =>
        _homePartContentDescriptors.FindBy(id, part => part._id);

    /// <summary>
    /// Null means that the part has no price record, which is not the same as a price of 0.
    /// </summary>
    internal HomePartEconomyDescriptor? GetHomePartEconomyDescriptor(string? id) =>
        _homePartEconomyDescriptors.FindBy(id, part => part._id);

    /// <summary>
    /// The list is new but its descriptors are shared, so setting a Tag on one changes the
    /// catalogue.
    /// </summary>
    internal List<HomePartContentDescriptor> GetHomePartContentDescriptors(HomeScreenType screenType) =>
        _homePartContentDescriptors.FindAll(part => part._screenType == screenType);

    internal List<HomePartContentDescriptor> GetFirstHomePartsForShop()
    {
        var parts = new List<HomePartContentDescriptor>();
        foreach (var id in _firstHomePartsForShop)
        {
            // An unknown id is logged and skipped, so one bad entry does not empty the shop. The
            // result keeps the configured order and any duplicates, and can be shorter than the id
            // list.
            if (GetHomePartContentDescriptor(id) is { } part)
                parts.Add(part);
            else
                Log.Error($"Can't find home part with id {id}");
        }

        return parts;
    }

    internal HomeShopPlaceDescriptor? GetHomeShopPlaceDescriptor(string? id) => _homeShopPlaces.FindBy(id, place => place._id);

    /// <summary>
    /// Compares the sale price, not the stored one, and the limit itself is excluded: at the
    /// default of 2499 a price of 2498 passes and 2499 does not. With a sale factor of 0.5, a part
    /// stored at 3000 costs 1500 and joins the list.
    /// </summary>
    internal List<string> GetHomePartsForDropInHomeAndShop() =>
        _homePartEconomyDescriptors.FindAll(part => part.Price < _maxPriceForHomePartsForDropInHomeAndShop)
            .ConvertAll(part => part._id);

    /// <summary>
    /// Looks through the drop lists of all islands, and does not check the part's price or whether
    /// the catalogue has it.
    /// </summary>
    internal bool IsHomePartForDrop(string id) => _homePartLevelDropDescriptors.Exists(island => island._objectIds.Contains(id));

    internal HomeRoomDescriptor? GetHomeRoomDescriptor(HomeRoomType type) => _roomDescriptors.FindBy(type, room => room._type);

    /// <summary>
    /// The comparison is strict, so a room that needs level 2 has the default size at level 2 and
    /// the increased one from level 3. Without a descriptor the comparison with null is false,
    /// which gives the default size.
    /// </summary>
    internal Vector3Int GetRoomSize(HomeRoomType type, int homeLevel) =>
        homeLevel > GetHomeRoomDescriptor(type)?._requiredLevel ? _increasedRoomSize : _defaultRoomSize;

    /// <summary>
    /// A room without a descriptor is never available, because comparing with null gives false. To
    /// open a room from the start, give it a descriptor with level 0.
    /// </summary>
    internal bool IsRoomAwailable(HomeRoomType type, int homeLevel) => homeLevel >= GetHomeRoomDescriptor(type)?._requiredLevel;

    /// <summary>
    /// True at exactly one level, the one just before the room opens: a room that needs level 3 is
    /// for purchase at level 2, but not at 1 or 3.
    /// </summary>
    internal bool IsRoomForPurchase(HomeRoomType type, int homeLevel) =>
        homeLevel + 1 == GetHomeRoomDescriptor(type)?._requiredLevel;

    /// <summary>The money that the next home level costs, or -1 when there is none.</summary>
    internal int GetHomeUpgradePrice(int currentLevel) =>
        currentLevel >= 0 && currentLevel < _homeUpgradePrices.Count
            ? (int)(_homeUpgradePrices[currentLevel] * GameSettings.Instance.GlobalSaleFactor())
            : -1;
}
