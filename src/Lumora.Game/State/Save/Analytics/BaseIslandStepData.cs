using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>What has happened since the last analytics step. Saved, so that a restart loses none of it.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal abstract class BaseIslandStepData
{
    [JsonProperty("incommingCurrency")] public Dictionary<ResourceType, int> IncommingCurrency { get; } = [];
    [JsonProperty("outcommingCurrency")] public Dictionary<ResourceType, int> OutcommingCurrency { get; } = [];
    [JsonProperty("rewardedVideoCount")] public int RewardedVideoCount { get; set; }
    [JsonProperty("interstitialCount")] public int InterstitialCount { get; set; }
    [JsonProperty("completedCaveCount")] public int CompletedCaveCount { get; set; }
    [JsonProperty("enemyKillCountCount")] public int EnemyKillCountCount { get; set; }
    [JsonProperty("petCount")] public int PetCount { get; set; }
    [JsonProperty("backPackCount")] public int BackPackCount { get; set; }
    [JsonProperty("sessionCount")] public int SessionCount { get; set; }
    [JsonProperty("currentLocation")] public string CurrentLocation { get; set; } = "";
}
