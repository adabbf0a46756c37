using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The step that ends with a completed mission.</summary>
internal sealed class IslandStepData : BaseIslandStepData
{
    [JsonProperty("currentMissionLevel")] public string CurrentMissionLevel { get; set; } = "";
    [JsonProperty("currentMission")] public string CurrentMission { get; set; } = "";
    [JsonProperty("step")] public int Step { get; set; }
}
