/*
 * Gathers the general switches and one object per area of the game into a single settings object,
 * which other code reaches through GameSettings.Instance. Deserialization fills the fields, and
 * the rest of the game reads them through properties. Some groups are exposed whole here, such as
 * InventorySettings, while others, such as _enemySettings, are reached through forwarders in
 * further parts of this partial class. Apart from a few small rules, such as the floor on starting
 * money, values are passed on as they were loaded.
 */
namespace Lumora.State;

/// <summary>Every tuning value of the game. Field names are the keys of content/settings and of remote configuration.</summary>
internal sealed partial class GameSettings : DadidGameSettings<GameSettings>
{
    /// <summary>
    /// Initial values throughout this class are what the game uses when nothing was loaded for a
    /// field. Renaming a field cuts it off from its stored value and silently brings the initial
    /// value back, whereas a property can be renamed with its callers alone.
    /// </summary>
    [Serialized] internal List<string> _debugLevels = [];
    [Serialized] internal bool _gameAnalyticsLog;
    [Serialized] internal bool _useLocalTime; // trust the device's clock instead of asking the server
    [Serialized] internal int _startingMoney = 100;
    [Serialized] internal int _showRateAppAfterLevel = 1; // this and the next two count completed missions
    [Serialized] internal int _showInterstitialsAfterLevel = 1;
    [Serialized] internal int _showStoreAfterLevel = 1;
    [Serialized] internal bool _isBannerEnabled = true;
    [Serialized] internal bool _isSupportServiceEnabled = true;
    [Serialized] internal bool _fogOfWar = true;
    /// <summary>
    /// The arena has its own radius, so the two can be tuned apart although both start at 6.
    /// GetFogOfWarPlayerRadius chooses between them.
    /// </summary>
    [Serialized] internal float _fogOfWarPlayerRadius = 6f;
    [Serialized] internal float _fogOfWarArenaPlayerRadius = 6f;
    /// <summary>
    /// Each group from here on starts as an object with its own defaults and not as null, because
    /// the forwarders read through it without a null check. Give a new group the same initializer.
    /// </summary>
    [Serialized] internal NakamaSettings _nakamaSettings = new();
    [Serialized] internal CloudSaveSettings _cloudSaveSettings = new();
    [Serialized] internal RemoteOffersSettings _remoteOffersSettings = new();
    [Serialized] internal LevelSettings _levelSettings = new();
    [Serialized] internal MissionSettings _missionSettings = new();
    [Serialized] internal QuestSettings _questSettings = new();
    [Serialized] internal TradePortSettings _tradePortSettings = new();
    [Serialized] internal ResourceViewSettings _resourceViewSettings = new();
    [Serialized] internal ResourceOfferSettings _resourceOfferSettings = new();
    [Serialized] internal UpgradeSettings _upgradeSettings = new();
    [Serialized] internal ProductsSettings _productsSettings = new();
    [Serialized] internal MonumentSettings _monumentSettings = new();
    [Serialized] internal XPSettings _xpSettings = new();
    /// <summary>
    /// Code outside the forwarders also reads this group directly: an item descriptor takes its
    /// drop chance from it by way of Instance.
    /// </summary>
    [Serialized] internal InventorySettings _inventorySettings = new();
    [Serialized] internal OfferSettings _offerSettings = new();
    [Serialized] internal PetSettings _petSettings = new();
    [Serialized] internal ResourceFactoryAndMineSettings _resourceFactoryAndMineSettings = new();
    [Serialized] internal ResourceCollectorSettings _resourceCollectorSettings = new();
    [Serialized] internal ResourceEmitterParameters _resourceEmitterParameters = new();
    [Serialized] internal ZoneSetting _zoneSetting = new();
    [Serialized] internal ArenaSettings _arenaSettings = new();
    [Serialized] internal HealingSettings _healingSettings = new();
    [Serialized] internal AnimalSettings _animalSettings = new();
    [Serialized] internal EnemySettings _enemySettings = new();
    [Serialized] internal PlayerCharacterSettings _playerCharacterSettings = new();
    [Serialized] internal ZazududuSettings _zazududuSettings = new();
    [Serialized] internal ShopSettings _shopSettings = new();
    [Serialized] internal BackpackSettings _backpackSettings = new();
    [Serialized] internal WildIslandSettings _wildIslandSettings = new();
    [Serialized] internal HomeSettings _homeSettings = new();
    [Serialized] internal IAPSettings _iapSettings = new();
    [Serialized] internal LevelDailySet _levelDailyMissionSet = new();
    [Serialized] internal BattlePassSettings _battlePassSettings = new();
    [Serialized] internal FarmSettings _farmSettings = new();
    [Serialized] internal SettlementSettings _settlementSettings = new();
    [Serialized] internal LocalMailSettings _localMail = new();
    [Serialized] internal SocialSettings _socialSettings = new();
    [Serialized] internal VipSettings _vipSettings = new();

    internal List<string> DebugLevels => _debugLevels;
    internal bool GameAnalyticsLog => _gameAnalyticsLog;
    /// <summary>
    /// This property has a setter, unlike the others here, so the choice of clock can be changed
    /// while the game runs. Setting it changes only this object in memory.
    /// </summary>
    internal bool UseLocalTime { get => _useLocalTime; set => _useLocalTime = value; }
    /// <summary>
    /// A negative configured value counts as 0, so a new player cannot start in debt. Read this
    /// property and not the field, which keeps the raw number.
    /// </summary>
    internal int StartingMoney => Math.Max(0, _startingMoney);
    internal int ShowRateAppAfterLevel => _showRateAppAfterLevel;
    internal int ShowInterstitialsAfterLevel => _showInterstitialsAfterLevel;
    internal int ShowStoreAfterLevel => _showStoreAfterLevel;
    internal bool IsBannerEnabled => _isBannerEnabled;
    internal bool IsSupportServiceEnabled => _isSupportServiceEnabled;
    internal bool FogOfWar => _fogOfWar;
    internal NakamaSettings NakamaSettings => _nakamaSettings;
    internal CloudSaveSettings CloudSaveSettings => _cloudSaveSettings;
    internal RemoteOffersSettings RemoteOffers => _remoteOffersSettings;
    internal QuestSettings QuestSettings => _questSettings;
    internal ProductsSettings ProductsSettings => _productsSettings;
    internal XPSettings XPSettings => _xpSettings;
    internal InventorySettings InventorySettings => _inventorySettings;
    internal IAPSettings IapSettings => _iapSettings;
    internal LocalMailSettings LocalMail => _localMail;
    internal SocialSettings Social => _socialSettings;

    /// <summary>
    /// Answers with a radius even when FogOfWar is off, so the caller has to check that switch
    /// itself.
    /// </summary>
    internal float GetFogOfWarPlayerRadius(bool isArena) => isArena ? _fogOfWarArenaPlayerRadius : _fogOfWarPlayerRadius;
}
