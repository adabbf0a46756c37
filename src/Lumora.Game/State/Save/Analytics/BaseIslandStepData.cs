/*
 * Holds the counters and currency totals that a recorder adds to between two analytics steps. Only
 * members marked with JsonProperty are saved. The saved game starts a new step by replacing the
 * whole record, so a field added here is reset along with the rest.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>What has happened since the last analytics step. Saved, so that a restart loses none of it.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal abstract class BaseIslandStepData
{
    /// <summary>
    /// The Json names are the keys in existing saves and must stay as spelled, or the stored counts
    /// are lost on loading.
    /// </summary>
    [JsonProperty("incommingCurrency")] public Dictionary<ResourceType, int> IncommingCurrency { get; } = [];
    /// <summary>
    /// Amounts spent are stored as positive numbers: a loss of 30 adds 30.
    /// </summary>
    [JsonProperty("outcommingCurrency")] public Dictionary<ResourceType, int> OutcommingCurrency { get; } = [];
    [JsonProperty("rewardedVideoCount"), InRange] public int RewardedVideoCount { get; set; }
    [JsonProperty("interstitialCount"), InRange] public int InterstitialCount { get; set; }
    [JsonProperty("completedCaveCount"), InRange] public int CompletedCaveCount { get; set; }
    [JsonProperty("enemyKillCountCount"), InRange] public int EnemyKillCountCount { get; set; }
    [JsonProperty("petCount"), InRange] public int PetCount { get; set; }
    [JsonProperty("backPackCount"), InRange] public int BackPackCount { get; set; }
    [JsonProperty("sessionCount"), InRange] public int SessionCount { get; set; }
    [JsonProperty("currentLocation")] public string CurrentLocation { get; set; } = "";
}
