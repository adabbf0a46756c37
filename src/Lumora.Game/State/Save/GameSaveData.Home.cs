using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Lumora.State;

// The hero's home: its rooms, the furniture bought and placed, and what the shop has on show.
internal sealed partial class GameSaveData
{
    [JsonProperty, InRange] private int _homeLevel;
    [JsonProperty, InRange] private int _homeXp;
    [JsonProperty] private Dictionary<HomeRoomType, HomeRoomContainer> _homeRooms = [];
    [JsonProperty] private Dictionary<HomeRoomType, HashSet<int>> _homeRoomCleaningState = [];
    [JsonProperty] private List<string> _purchasedHomeProducts = [];
    [JsonProperty] private Dictionary<HomeScreenType, List<string>> _newPurchasedHomeProducts = [];
    [JsonProperty] private List<string> _placedHomeProducts = [];
    [JsonProperty] private List<string> _presentedInShopHomeProducts = [];
    [JsonProperty] private Dictionary<string, HomeShopPlaceContainer> _homeShopPlaces = [];

    // The key under which the same value was also written once: read, never written.
    [JsonProperty("HomeLevel"), InRange] private int OldHomeLevel { set => _homeLevel = value; }

    public event Action<int>? HomeWasUpgraded;
    public event Action<int>? HomeXPUpdated;
    public event Action<string>? HomeProductWasPurchased;
    public event Action<string>? HomeProductWasPlaced;
    public event Action<HomeRoomType>? RoomCleaned;

    /// <summary>Raised with true when a product has become new, and with false when a tab's new products were seen.</summary>
    public event Action<bool>? NewHomeProductCountChange;

    public bool HomeProductMissionActive { get; set; }

    public int HomeLevel
    {
        get => _homeLevel;
        set
        {
            if (value == _homeLevel)
                return;

            // Reading a document comes through here too, and is no purchase.
            if (this == NullableInstance)
                GameEventLog.Log(GameEventType.HomeRoomPurchase, $"{_homeLevel}");

            _homeLevel = value;
            HomeWasUpgraded?.Invoke(value);
        }
    }

    public int HomeXp
    {
        get => _homeXp;
        set
        {
            _homeXp = value;
            HomeXPUpdated?.Invoke(value);
        }
    }

    public int HomeXPLevel => Settings.GetLevelForHomeXP(_homeXp);

    public IReadOnlyDictionary<HomeRoomType, HomeRoomContainer> HomeRooms => _homeRooms;

    public HomeRoomContainer GetRoom(HomeRoomType room) => _homeRooms.GetOrCreate(room);

    public bool IsRoomAvailable(HomeRoomType room) => Settings.IsRoomAwailable(room, _homeLevel);

    public bool IsRoomForPurchase(HomeRoomType room) => Settings.IsRoomForPurchase(room, _homeLevel);

    public void SetTrashCleaned(HomeRoomType room, int index, int total)
    {
        _homeRoomCleaningState.GetOrCreate(room).Add(index);
        if (IsRoomCleaned(room, total))
            RoomCleaned?.Invoke(room);
    }

    public bool IsTrashCleaned(HomeRoomType room, int index) =>
        _homeRoomCleaningState.GetValueOrDefault(room)?.Contains(index) == true;

    public void SetRoomCleaned(HomeRoomType room, int total) => _homeRoomCleaningState[room] = [.. Enumerable.Range(0, total)];

    public bool IsRoomCleaned(HomeRoomType room, int total) => _homeRoomCleaningState.GetValueOrDefault(room)?.Count == total;

    public bool TryGetHomeRoomCleaningState(HomeRoomType room, [NotNullWhen(true)] out HashSet<int>? set) =>
        _homeRoomCleaningState.TryGetValue(room, out set);

    /// <summary>Everything bought, together with what the home comes with.</summary>
    public IReadOnlyList<string> GetPurchasedHomeProducts()
    {
        _purchasedHomeProducts.AddRangeExclusive(Settings.PrepurchasedHomeParts);
        return _purchasedHomeProducts;
    }

    public bool WasHomeProductPurchased(string id) => GetPurchasedHomeProducts().Contains(id);

    public bool WasHomeProductPlaced(string id) => _placedHomeProducts.Contains(id);

    /// <summary>What placing the product pays in home XP: by its price the first time, and nothing for what every home has.</summary>
    public int HomeXPOnFirstPlacing(string id) =>
        !WasHomeProductPlaced(id) && Settings.GetHomePartEconomyDescriptor(id) is { } economy
        && !Settings.PrepurchasedHomeParts.Contains(id)
            ? Settings.GetHomeXPValueByPrice(economy.Price)
            : 0;

    public bool WasHomeProductPresented(string id) => _presentedInShopHomeProducts.Contains(id);

    public void PurchaseHomeProduct(string id)
    {
        if (WasHomeProductPurchased(id))
            return;

        GameEventLog.Log(GameEventType.HomeProductPurchase, id);
        foreach (var place in _homeShopPlaces.Values.Where(place => place.Product == id))
        {
            place.Product = "";
            place.UpdatePresentationTime();
        }

        _purchasedHomeProducts.Add(id);
        PayXP(Settings.HomeProductXP, bank: HomeProductMissionActive);
        HomeProductWasPurchased?.Invoke(id);
        AddNewPurchasedHomeProduct(id);
    }

    /// <summary>Only the first placing of a product counts, and pays home XP by its price.</summary>
    public void PlacedHomeProduct(string id)
    {
        var xp = HomeXPOnFirstPlacing(id);
        if (!_placedHomeProducts.AddExclusive(id))
            return;

        if (xp > 0)
            HomeXp += xp;

        GameEventLog.Log(GameEventType.HomeProductPlace, id);
        HomeProductWasPlaced?.Invoke(id);
    }

    public bool NeedShowPlaceHomeProductTutorial(string product, string tutorialName) =>
        _currentTutorial == tutorialName
        && Settings.GetHomePartContentDescriptor(product) is not null
        && WasHomeProductPurchased(product)
        && !WasHomeProductPlaced(product);

    public void AddNewPurchasedHomeProduct(string? id)
    {
        if (string.IsNullOrWhiteSpace(id) || Settings.GetHomePartContentDescriptor(id) is not { } product)
            return;

        if (_newPurchasedHomeProducts.GetOrCreate(product.ScreenType).AddExclusive(id))
            NewHomeProductCountChange?.Invoke(true);
    }

    public void InitializeNewPurchasedHomeProduct(HomeScreenType tab) => _newPurchasedHomeProducts.GetOrCreate(tab);

    /// <summary>The number of bought products that have not been seen in an editor tab.</summary>
    public int GetNewPurchasedHomeProducts(HomeScreenType tab) => _newPurchasedHomeProducts.GetOrCreate(tab).Count;

    public int NewPurchasedHomeProductsCount() => _newPurchasedHomeProducts.Values.Sum(products => products.Count);

    public bool IsNewPurchasedHomeProduct(string id) => _newPurchasedHomeProducts.Values.Any(products => products.Contains(id));

    public void ClearNewPurchasedHomeProducts(HomeScreenType tab)
    {
        _newPurchasedHomeProducts.Remove(tab);
        NewHomeProductCountChange?.Invoke(false);
    }

    public HomeShopPlaceContainer GetHomeShopPlaceContainer(string placeId) => _homeShopPlaces.GetOrCreate(placeId);

    /// <summary>A place keeps its product until it is bought, then stands empty for a while before showing the next.</summary>
    public string GetNextShopPlaceProduct(string placeId)
    {
        var place = GetHomeShopPlaceContainer(placeId);
        if (place.HasProduct || !place.IsTimeToUpdatePresentation())
            return place.Product;

        var types = Settings.GetHomeShopPlaceDescriptor(placeId)?.ObjectTypes ?? [];
        var product = GetNextProduct(types);
        if (product == "")
        {
            ResetPresentedInShopHomeProducts();
            product = GetNextProduct(types);
        }

        if (product != "")
            place.UpdatePresentationTime();

        return place.Product = product;
    }

    /// <summary>Presents the next product of these kinds: the shop's first parts in order, then any at random.</summary>
    public string GetNextProduct(IReadOnlyCollection<InteriorObjectType> objectTypes)
    {
        var product = RemovePurchasedAndPresentedForType(objectTypes, Settings.GetFirstHomePartsForShop()).FirstOrDefault()
            ?? RemovePurchasedAndPresentedForType(objectTypes, Settings.HomePartContentDescriptors).RandomOrDefault();
        if (product is null)
            return "";

        _presentedInShopHomeProducts.Add(product.Id);
        return product.Id;
    }

    /// <summary>The products that the shop could still present. No kinds means any kind.</summary>
    public List<HomePartContentDescriptor> RemovePurchasedAndPresentedForType(
        IReadOnlyCollection<InteriorObjectType> objectTypes, IEnumerable<HomePartContentDescriptor> descriptors) =>
        [.. descriptors.Where(part => (objectTypes.Count == 0 || objectTypes.Contains(part.ObjectType)) && CanOffer(part.Id))];

    /// <summary>Starts a new round of presentations, in which only what is on show now has been presented.</summary>
    public void ResetPresentedInShopHomeProducts() =>
        _presentedInShopHomeProducts =
            [.. _homeShopPlaces.Values.Where(place => place.HasProduct).Select(place => place.Product)];

    public List<string> GetAvailableHomeProductIds(IEnumerable<string> ids) => [.. ids.Where(CanOffer)];

    public string GetNextHomeProductForDropInShopAndHouse() =>
        GetAvailableHomeProductIds(Settings.GetHomePartsForDropInHomeAndShop()).RandomOrDefault() ?? "";

    public string GetNextHomeProductForDropInCave()
    {
        var island = Settings.GetIslandMapTypeByLevelName(_lastIslandLocation);
        var drops = Settings.HomePartLevelDropDescriptors.FirstOrDefault(list => list.IslandMapType == island);
        return drops?.ObjectIds.FirstOrDefault(IsUnseenHomeProduct) ?? "";
    }

    private bool IsUnseenHomeProduct(string id) => !WasHomeProductPurchased(id) && !WasHomeProductPresented(id);

    private bool CanOffer(string id) => IsUnseenHomeProduct(id) && !Settings.IsHomePartForDrop(id);
}
