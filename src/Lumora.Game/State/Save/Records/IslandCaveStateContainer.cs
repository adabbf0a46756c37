/*
 * Stores enemy health by id with one timestamp shared by all entries, beside the dropped
 * resources, their point and a counter. Setting a health value does not move the timestamp, so a
 * caller also has to call UpdateStoreTime for GetLastStoreTimeDelta to count from that moment.
 * Json.NET writes the short keys, while the set-only properties pass values under the long keys to
 * the same members.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>What the hero left behind in a cave or on an island: wounded enemies and dropped resources.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class IslandCaveStateContainer
{
    [JsonProperty("hc"), InRange] private Dictionary<string, float> _enemyHealthConditions = [];
    [JsonProperty("lst")] private DateTime _lastStoreTime = SavedTime.Never;

    [JsonProperty("dr")] public ResourceStorageContainer DroppedResources { get; set; } = new();
    [JsonProperty("drp")] public Vector3 DroppedResourcesPoint { get; set; }
    [JsonProperty("rc"), InRange] public int CollectedResourceCounter { get; set; }

    // Keys of older documents: read, never written.
    [JsonProperty("_enemyHealthConditions"), InRange]
    private Dictionary<string, float> OldHp { set => _enemyHealthConditions = value; }
    /// <summary>
    /// The spelling of this key belongs to the saved format: a corrected one would no longer match,
    /// and the dropped resources of such a document would be skipped.
    /// </summary>
    [JsonProperty("_dropedResources")] private ResourceStorageContainer OldResources { set => DroppedResources = value; }
    [JsonProperty("_dropedResourcesPoint")] private Vector3 OldPoint { set => DroppedResourcesPoint = value; }
    [JsonProperty("_lastStoreTime")] private DateTime OldStoreTime { set => _lastStoreTime = value; }
    [JsonProperty("_collecctedResourceCounter"), InRange] private int OldCounter { set => CollectedResourceCounter = value; }

    public void SetEntityHealthCondition(string id, float value) => _enemyHealthConditions[id] = value;

    /// <summary>
    /// Returns false and sets the value to 0 for an id without an entry, so only the result tells
    /// that case from a stored 0.
    /// </summary>
    public bool GetEntityHealthCondition(string id, out float value) => _enemyHealthConditions.TryGetValue(id, out value);

    public void ClearEntityHealthCondition(string id) => _enemyHealthConditions.Remove(id);

    public void UpdateStoreTime() => _lastStoreTime = Clock.UtcNow;

    /// <summary>Seconds since the enemies' health was stored.</summary>
    public float GetLastStoreTimeDelta() => (float)SavedTime.SecondsSince(_lastStoreTime);
}
