using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>What the saved game knows about one island.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class IslandDataContainer
{
    private const string MainIslandName = "Lumora";

    /// <summary>What an island of the map is called until the player names it; screens show the place's own name instead.</summary>
    public const string UnnamedIslandName = "Mystery land";

    [JsonProperty] private string? _name = "";

    public IslandDataContainer()
    {
    }

    public IslandDataContainer(string id)
    {
        var settings = GameSettings.Instance;
        Id = id;
        FlagData = new FlagDataContainer
        {
            FlagColorType = settings.DefaultZazududuColorType,
            FlagEmblemType = settings.DefaultZazududuEmblemType,
            FlagEmblemColorType = settings.DefaultZazududuEmblemColorType,
            FlagPatternType = settings.DefaultZazududuPatternType,
            FlagPatternColorType = settings.DefaultZazududuPatternColorType,
        };
    }

    [JsonProperty("_id")] public string Id { get; set; } = "";

    /// <summary>The island's missions completed, in percent.</summary>
    [JsonProperty("_progress"), InRange] public int Progress { get; set; }
    [JsonProperty("_wasVisited")] public bool WasVisited { get; set; }
    [JsonProperty("_flagData")] public FlagDataContainer FlagData { get; set; } = new();
    [JsonProperty("_caveGiftWasDropped")] public bool CaveGiftWasDropped { get; set; }

    /// <summary>The island's name. Reading it settles a missing one: a default, else the last name shown.</summary>
    public string Name
    {
        get
        {
            var save = GameSaveData.Instance;
            if (_name is not null && string.IsNullOrWhiteSpace(_name))
                _name = DefaultName() ?? _name;

            if (!string.IsNullOrWhiteSpace(_name))
                save.SetLastIslandName(_name);
            else if (!string.IsNullOrWhiteSpace(save.LastIslandName))
                _name = save.LastIslandName;

            return _name ?? "";
        }
        set => _name = value;
    }

    private string? DefaultName() => Id switch
    {
        GameSaveData.LevelName => MainIslandName,
        GameSaveData.HubName =>
            LocalizationService.Instance is { IsReady: true, IsEnabled: true } ? "island_of_heroes_key".Localized() : null,
        _ => GameSettings.Instance.GetIslandMapContainerByLevelName(Id) is null ? null : UnnamedIslandName,
    };
}
