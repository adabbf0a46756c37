using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The header of an uploaded save: enough to ask the player which save to keep.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class GameSaveMetadata
{
    [JsonProperty] public string? CloudSaveInstanceId { get; set; }
    [JsonProperty] public DateTime CloudSaveTime { get; set; } = SavedTime.Never;
    [JsonProperty] public string? GameVersion { get; set; }
    [JsonProperty] public int IslandLevel { get; set; }

    /// <summary>The cloud's own id for the header.</summary>
    public string? Id { get; set; }

    public static GameSaveMetadata Create(GameSaveData save) => new()
    {
        CloudSaveInstanceId = save.CloudSaveInstanceId,
        GameVersion = BuildInfo.FormatedVersion,
        IslandLevel = save.XPLevel,
    };
}
