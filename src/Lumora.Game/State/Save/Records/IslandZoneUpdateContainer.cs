/*
 * Keeps an active and a cleared element per zone, with a single renewal time for all zones.
 * SetActiveElement and ClearActiveElement each write both dictionaries, so one zone never holds
 * both at once. Neither touches the clock, which restarts only through UpdateTime.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>For one kind of respawning thing, the one that is active in each zone and when they were last renewed.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class IslandZoneUpdateContainer
{
    [JsonProperty] private DateTime _lastUpdateTime = SavedTime.Never;
    [JsonProperty] private Dictionary<string, string?> _zones = [];
    [JsonProperty] private Dictionary<string, string?> _clearedZones = [];
    [JsonProperty] private List<string> _usedAsFirst = [];

    public float TimeToUpdate(float period) => SavedTime.SecondsLeft(_lastUpdateTime, period);

    /// <summary>
    /// The comparison is strict: with a period of 60, exactly 60 elapsed seconds are not yet
    /// enough.
    /// </summary>
    public bool IsReadyToUpdate(float period) => SavedTime.SecondsSince(_lastUpdateTime) > period;

    public void UpdateTime() => _lastUpdateTime = Clock.UtcNow;

    /// <summary>
    /// Null means either a zone without an entry or one whose element was cleared;
    /// HasClearedElement tells them apart.
    /// </summary>
    public string? GetActiveElement(string zone) => _zones.GetValueOrDefault(zone);

    public void SetActiveElement(string zone, string? element)
    {
        _zones[zone] = element;
        _clearedZones[zone] = null;
    }

    public void ClearActiveElement(string zone, string? element)
    {
        _zones[zone] = null;
        _clearedZones[zone] = element;
    }

    public bool HasClearedElement(string zone) => !string.IsNullOrEmpty(_clearedZones.GetValueOrDefault(zone));

    public void UseAsFirst(string id) => _usedAsFirst.AddExclusive(id);

    public bool WasUsedAsFirst(string id) => _usedAsFirst.Contains(id);
}
