/*
 * Saves levels by resource type and tells the handlers registered for that type about each one
 * set. SetLevelIndex stores before it notifies, so a handler that calls GetLevelIndex already sees
 * the new level. Handlers are not saved and must subscribe again after loading.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>A saved level for each resource type, starting at 0.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class ResourceLevelContainer
{
    private readonly Dictionary<ResourceType, Action<int>?> _levelChanged = [];
    [JsonProperty, InRange] private Dictionary<ResourceType, int> _levels = [];

    public int GetLevelIndex(ResourceType type) => _levels.GetValueOrDefault(type);

    public void SetLevelIndex(ResourceType type, int level)
    {
        _levels[type] = level;
        _levelChanged.GetValueOrDefault(type)?.Invoke(level);
    }

    public void IncreaseLevelIndex(ResourceType type) => SetLevelIndex(type, GetLevelIndex(type) + 1);

    /// <summary>Adds the handler and tells it the current level at once.</summary>
    public void SubscribeLevelChanged(ResourceType type, Action<int> handler)
    {
        _levelChanged[type] = _levelChanged.GetValueOrDefault(type) + handler;
        handler(GetLevelIndex(type));
    }

    /// <summary>
    /// Removing the last handler leaves null, which SetLevelIndex skips. The delegate must equal
    /// the one subscribed, or nothing is removed.
    /// </summary>
    public void UnsubscribeLevelChanged(ResourceType type, Action<int> handler) =>
        _levelChanged[type] = _levelChanged.GetValueOrDefault(type) - handler;
}
