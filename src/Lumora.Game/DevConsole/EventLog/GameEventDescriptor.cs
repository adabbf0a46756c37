/*
 * Holds one entry of the event log as it is saved to JSON; GameEventLog makes entries through
 * Create and reads them back as a list.
 */
using Newtonsoft.Json;

namespace Lumora.Cheats;

/// <summary>One step of progress, with the level it was made in.</summary>
internal sealed class GameEventDescriptor
{
    private GameEventDescriptor()
    {
    }

    /// <summary>
    /// The names in the attributes are the ones in saved logs, so renaming a property is harmless
    /// but changing its attribute loses the value from older logs.
    /// </summary>
    [JsonProperty("_eventType")] public GameEventType EventType { get; private init; }
    [JsonProperty("_level")] public string? Level { get; private init; }
    [JsonProperty("_eventId")] public string? EventId { get; private init; }
    [JsonProperty("_eventData")] public string? EventData { get; private init; }

    public static GameEventDescriptor Create(GameEventType eventType, string? level, string? eventId, string? eventData) =>
        new() { EventType = eventType, Level = level, EventId = eventId, EventData = eventData };
}
