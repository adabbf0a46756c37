/*
 * Connects the game to OffersService. Configure picks a provider from the deployment and the build
 * settings, hands the service CreateGameData as its data source and listens for loaded missions.
 * After that, a mission load asks for an update at once, and a committed purchase asks for one
 * after a delay. The AddPurchase overloads all end in CommitPurchaseAndUpload, so rewards are
 * written into the journal entry before it is committed. Building the snapshot has a side effect:
 * it can attach a RemoteOffersTrigger to the current mission's purchase point.
 */
using Newtonsoft.Json;

namespace Lumora.Offers;

/// <summary>
/// The game's side of the offers service: its provider and settings, the snapshot of the game that the offers server
/// chooses by, the moments at which fresh offers are asked for, and the journal of what was taken.
/// </summary>
internal static class OffersServiceHelper
{
    /// <summary>Products with this prefix are remote offers.</summary>
    public const string RemoteOfferPrefix = "offer";

    private const float PurchaseUpdateDelay = 3f;

    /// <summary>
    /// Only these resources reach the snapshot; one missing here is not reported, however much the
    /// player holds.
    /// </summary>
    private static readonly ResourceType[] SnapshotResources =
    [
        ResourceType.Money, ResourceType.Scroll, ResourceType.Gold, ResourceType.Ticket,
        ResourceType.Sapphire, ResourceType.Emerald, ResourceType.Ruby, ResourceType.Crystal,
    ];

    public static PurchasesJournal PurchasesJournal => GameSaveData.Instance.PurchasesJournal;

    private static RemoteOffersSettings Settings => GameSettings.Instance.RemoteOffers;

    /// <summary>
    /// With neither an offers server in the deployment nor the development build's sample offers the service stays
    /// off: nothing is contacted and nothing is logged.
    /// </summary>
    public static void Configure(OffersServiceConfig config)
    {
        var provider = CreateProvider(Deployment.Current);
        config.Enabled = Settings.Enabled && provider.CanFetch;
        config.OffersProvider = provider;
        config.GameDataSource = new GameDataSourceAction(CreateGameData);
        // Periodic updating starts switched off; OnMissionsLoaded turns it on once the intro has
        // been passed.
        config.AutoUpdate = false;
        config.AutoUpdateOnStart = true;
        config.AutoUpdateOnResume = true;
        config.AutoUpdatePeriod = TimeSpan.FromMinutes(Settings.AutoUpdatePeriod);

        // The subscription is made only if the missions manager already exists when Configure
        // runs.
        if (MissionsManager.NullableInstance is { } missions)
            missions.MissionsLoaded += OnMissionsLoaded;
    }

    public static bool ShouldEnableService() => Settings.Enabled;

    public static void UpdateOffersForCurrentMission(float delay)
    {
        // A request made before the service is ready is dropped, not queued.
        if (OffersService.Instance.IsReady)
            OffersService.Instance.UpdateOffers(delay);
    }

    public static void AddPurchase(string productId) => CommitPurchaseAndUpload(PurchasesJournal.GetProductData(productId));

    public static void AddPurchase(string productId, IEnumerable<IReward> rewards)
    {
        // The rewards must be added to the entry before the commit below, which closes the
        // purchase they belong to.
        var entry = PurchasesJournal.GetProductData(productId);
        foreach (var reward in rewards)
            reward.AddToPurchasesJournal(entry);
        CommitPurchaseAndUpload(entry);
    }

    public static void AddPurchase(string productId, IReward? reward)
    {
        var entry = PurchasesJournal.GetProductData(productId);
        reward?.AddToPurchasesJournal(entry);
        CommitPurchaseAndUpload(entry);
    }

    /// <summary>The next update, 3 s later, also carries the changed snapshot. A later purchase replaces the request.</summary>
    public static void CommitPurchaseAndUpload(PurchaseJournalProductData data)
    {
        data.CommitPurchase();
        UpdateOffersForCurrentMission(PurchaseUpdateDelay);
    }

    /// <summary>The snapshot, or nothing while no mission runs.</summary>
    public static GameDataModel? CreateGameData()
    {
        if (MissionsManager.NullableInstance?.CurrentMission is not { } current)
            return null;

        var save = GameSaveData.Instance;
        // Resources at zero are left out, and if none remain the player's Resources is null
        // instead of an empty dictionary.
        var resources = SnapshotResources
            .Select(type => (type, amount: save.GetResource(GameSaveData.PlayerStorage, type)))
            .Where(entry => entry.amount > 0)
            .ToDictionary(entry => entry.type, entry => entry.amount);
        return new GameDataModel
        {
            Mission = LastMissionOf(MissionsManager.MainList),
            MissionInHub = LastMissionOf(GameSettings.Instance.RaidHub),
            CurrentMission = new MissionModel
            {
                Number = current.LevelNumber,
                LevelName = current.LevelName,
                IsMissionPurchaseAvailable = IsTargetAvailable(current.Id),
            },
            Player = new PlayerModel { Resources = resources.Count > 0 ? resources : null },
            Purchases = save.PurchasesJournal,
        };
    }

    private static GameOffersProvider CreateProvider(Deployment deployment)
    {
        // Every branch below passes this same uploader, so where the snapshot goes does not depend
        // on where offers come from.
        var nakama = new NakamaOffersProvider("Offers", "userdata");
        var development = GameSettings.Instance.IsDevelopmentBuild;
        // Sample offers need a development build as well as the setting, and they win over a
        // configured server.
        if (development && GameSettings.Instance.DevelopmentBuildSettings.UseTestOffers)
            return new GameOffersProvider(new TestOffersProvider(RemoteOffer.Create), nakama);

        var host = development ? deployment.DevelopmentOffersServer : deployment.OffersServer;
        if (host.Length == 0)
            return new GameOffersProvider(null, nakama);

        var scheme = development ? "http" : "https";
        // A host that already names its scheme keeps it; otherwise the build's default is put in
        // front. An unusable address is logged and leaves the provider without a downloader, so
        // CanFetch is false and Configure disables the service.
        if (!Device.IsWebAddress(host.Contains("://") ? host : $"{scheme}://{host}", out var address))
        {
            Log.Error($"\"{host}\" is not the address of an offers server.");
            return new GameOffersProvider(null, nakama);
        }

        var appKey = deployment.AppKeyAndroid.Length > 0 ? deployment.AppKeyAndroid : "lumora";
        // GetLeftPart keeps only scheme, host and port, so any path written in the deployment's
        // address is dropped. The key is escaped because it becomes one segment of the path.
        var config = new ZavidoOffersProviderConfig
        {
            Endpoint = $"{address.GetLeftPart(UriPartial.Authority)}/api/{Uri.EscapeDataString(appKey)}/v1",
            OffersFactory = RemoteOffer.Create,
            TestGroup = Settings.TestGroup,
            Credentials = { new NakamaCredential(), new DeviceIdCredential() },
        }.AddVersions(Settings.OffersVersions);
        return new GameOffersProvider(new ZavidoOffersProvider(config), nakama);
    }

    /// <summary>
    /// Gives the one-based position of the first mission not yet completed. With five missions and
    /// the first two completed, the index is 2 and the number 3. With all five completed FindIndex
    /// gives -1, so the number is 6, one past the end. A missing list counts as empty and gives 1.
    /// </summary>
    private static MissionModel LastMissionOf(string level)
    {
        var list = GameSettings.Instance.GetMissionsListFor(level)?.Missions ?? [];
        var index = list.FindIndex(id => !GameSaveData.Instance.IsMissionCompleted(id));
        return new MissionModel { Number = (index < 0 ? list.Count : index) + 1 };
    }

    /// <summary>
    /// Whether the current mission's purchase point can be paid into. One that cannot yet gets a trigger, which asks for
    /// fresh offers as soon as it can.
    /// </summary>
    private static bool? IsTargetAvailable(string? missionId)
    {
        // Null means there is no such purchase point to judge, which differs from false: the model
        // then leaves IsAvailable out of the JSON.
        if (IslandMissionsSet.NullableInstance?.GetLink(missionId) is not { } link
            || link.GetPurchasePoint() is not LimitedResourceReceiver receiver)
            return null;

        // The receiver must be active, and a required blueprint must have been used.
        if (receiver.SceneObject.IsActive && (!receiver.IsBlueprintRequired || receiver.WasBlueprintUsed))
            return true;

        // Snapshots are built repeatedly, so a trigger already on the receiver is reused instead
        // of adding another.
        var trigger = receiver.Get<RemoteOffersTrigger>() ?? receiver.SceneObject.Add<RemoteOffersTrigger>();
        trigger.Init(receiver);
        return false;
    }

    private static void OnMissionsLoaded()
    {
        // A load during the intro asks for nothing; a later load after the intro does.
        if (!GameSaveData.Instance.IntroWasPassed || !OffersService.Instance.IsConfigured)
            return;

        if (!OffersService.Instance.AutoUpdate)
            OffersService.Instance.AutoUpdate = true;
        // The update is not awaited, so the event handler returns without holding up the mission
        // load.
        OffersService.Instance.UpdateOffersAsync(GlobalCancellationTokenSource.GlobalToken).Forget();
    }

    /// <summary>What the offers server is told of the game.</summary>
    internal sealed class GameDataModel
    {
        public MissionModel? Mission { get; init; }
        public MissionModel? MissionInHub { get; init; }
        public MissionModel? CurrentMission { get; init; }
        public PlayerModel? Player { get; init; }
        public PurchasesJournal? Purchases { get; init; }
    }

    internal sealed class MissionModel
    {
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public string? Id { get; init; }
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public int? Number { get; init; }
        [JsonProperty(NullValueHandling = NullValueHandling.Ignore)] public string? LevelName { get; init; }

        /// <summary>
        /// The JSON name is fixed here, so the property can be renamed without changing what is
        /// sent.
        /// </summary>
        [JsonProperty("IsAvailable", NullValueHandling = NullValueHandling.Ignore)]
        public bool? IsMissionPurchaseAvailable { get; init; }
    }

    internal sealed class PlayerModel
    {
        public Dictionary<ResourceType, int>? Resources { get; init; }
    }
}
