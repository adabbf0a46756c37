using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>One saved upgrade level, starting at 0.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class UpgradeLevelContainer
{
    [JsonProperty, InRange] private int _levelIndex;
    private Action<int>? _levelChanged;

    public int LevelIndex
    {
        get => _levelIndex;
        set
        {
            if (_levelIndex == value)
                return;

            _levelIndex = value;
            _levelChanged?.Invoke(value);
        }
    }

    /// <summary>Adds the handler and tells it the current level at once.</summary>
    public void SubscribeLevelChanged(Action<int> handler)
    {
        _levelChanged += handler;
        handler(_levelIndex);
    }

    public void UnsubscribeLevelChanged(Action<int> handler) => _levelChanged -= handler;
}
