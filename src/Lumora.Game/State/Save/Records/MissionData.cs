using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The saved state of one mission.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class MissionData
{
    [JsonProperty("c")] public bool Completed { get; set; }

    /// <summary>The mission's first show has been reported to analytics.</summary>
    [JsonProperty("tr")] public bool Tracked { get; set; }

    /// <summary>The progress of the mission's condition, once it has stored any.</summary>
    [JsonProperty("s1")] public int? State { get; set; }

    [JsonProperty("s2")] public int? AdditionalState { get; set; }
}
