using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>Names the worker who lives in a house. An empty house has no id.</summary>
internal readonly record struct ResourceCollectorContainer(
    [property: JsonProperty("id")] string? Id,
    [property: JsonProperty("type")] AIResourceCollectorType Type);
