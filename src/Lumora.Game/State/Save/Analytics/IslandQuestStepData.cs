using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The step that ends when a quest starts or ends, or the hero reaches another island.</summary>
internal sealed class IslandQuestStepData : BaseIslandStepData
{
    [JsonProperty("currentQuestSequence")] public string CurrentQuestSequence { get; set; } = "";
    [JsonProperty("currentQuest")] public string CurrentQuest { get; set; } = "";
}
