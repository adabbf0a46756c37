using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The saved game: everything about the player that outlives the process, as one document.</summary>
/// <remarks>Only marked members are stored. Their keys are the file format, misspellings included.</remarks>
[JsonObject(MemberSerialization.OptIn)]
internal sealed partial class GameSaveData : DadidGameSaveData, INewerVersionDocument
{
    public const string HomeName = "Home";
    public const string HomeShopName = "HomeShop";
    public const string UndergroundLevelName = "UndergroundLevel";
    public const string LevelName = "Level";
    public const string HubName = "Hub";
    public const string SimpleDamgeonName = "Cave G_Simple";
    public const string DistantIslandMask = "DistantIsland";

    [JsonProperty, InRange] private int _levelIndex;
    [JsonProperty] private Dictionary<string, DateTime> _localionOnlineTimes = [];

    public GameSaveData() => _resourceStorages = new ResourceStorageContainers(this);

    /// <summary>The running game's document. Code that can run before it is loaded asks <see cref="NullableInstance"/>.</summary>
    public static new GameSaveData Instance => NullableInstance!;

    public static GameSaveData? NullableInstance => DadidGameSaveData.Instance as GameSaveData;

    [JsonProperty] public string PlayerName { get; set; } = "";
    [JsonProperty("IsRateAppShown")] public bool HasReviewRequests { get; set; }
    [JsonProperty("_scrollsCounterEnabled")] public bool ScrollsCounterEnabled { get; set; }
    [JsonProperty("_gemsCounterEnabled")] public bool GemsCounterEnabled { get; set; }
    [JsonProperty("_isBonusLootCollected")] public bool IsBonusLootCollected { get; set; }

    public int LevelIndex
    {
        get => _levelIndex;
        set
        {
            if (_levelIndex == value)
                return;

            _levelIndex = value;
            AnalyticsHelper.LevelUp();
        }
    }

    public int LevelNumber => LevelIndex + 1;

    private static GameSettings Settings => GameSettings.Instance;

    public static JsonFileProvider<GameSaveData> CreateDataProvider() =>
        new("gamesave.json", RuntimeMode.Disabled, RuntimeMode.Player);

    /// <summary>Writes the document at once. False when there is nowhere to write it yet, or the writing failed.</summary>
    public static bool SaveSafely() => DataProvider is { } provider && StorageService.Instance.TrySave(provider);

    /// <summary>The island that a location counts as: the home, its shop and the underground belong to the main one.</summary>
    public static string CheckLocationName(string? islandName) =>
        islandName is null or "" or UndergroundLevelName or HomeName or HomeShopName ? LevelName : islandName;

    public override void OnAfterLoad()
    {
        base.OnAfterLoad();
        DoMigrations();
    }

    /// <summary>Seconds since the hero was last in a location; 0 when never.</summary>
    public float GetIslandOnlineTime(string name) =>
        _localionOnlineTimes.TryGetValue(name, out var time) ? (float)Math.Max(0, SavedTime.SecondsSince(time)) : 0f;

    public void UpdateLastIslandOnlineTime(string name) => _localionOnlineTimes[name] = Clock.UtcNow;

    /// <summary>Stores the value and tells whether it differs from the one before.</summary>
    private static bool Change<T>(ref T member, T value)
    {
        if (EqualityComparer<T>.Default.Equals(member, value))
            return false;

        member = value;
        return true;
    }
}
