/*
 * Counts the distinct kills of a zone against an expected number and raises events when the last
 * enemy falls or the zone opens. The comparison runs only inside SetEnemyKilled, so
 * SetOverallEnemiesCount has to come before the final kill.
 */
using Newtonsoft.Json;

namespace Lumora.State;

/// <summary>The enemies that guard a zone. Kills are kept by id, so that a reload revives none.</summary>
[JsonObject(MemberSerialization.OptIn)]
internal sealed class IslandEnemySetContainer
{
    [JsonProperty] private bool _unlocked;
    [JsonProperty] private List<string> _killedEnemies = [];

    public event Action? OnAllEnemiesAreKilled;
    public event Action<IslandEnemySetContainer>? ZoneUnlocked;

    [JsonProperty("_enemiesCount"), InRange] public int EnemiesCount { get; private set; }

    public int KilledEnemyCount => _killedEnemies.Count;

    public bool AllEnemiesAreKilled => KilledEnemyCount == EnemiesCount;

    public bool Unlocked
    {
        get => _unlocked;
        set
        {
            // Raises ZoneUnlocked only on a change from false to true; locking again is silent,
            // and loading fills the field without passing here.
            if (_unlocked == value)
                return;

            _unlocked = value;
            if (value)
                ZoneUnlocked?.Invoke(this);
        }
    }

    public void SetOverallEnemiesCount(int count) => EnemiesCount = count;

    public bool WasEnemyKilled(string id) => _killedEnemies.Contains(id);

    public void SetEnemyKilled(string id)
    {
        // With EnemiesCount 3, the third newly added id raises the event.
        if (_killedEnemies.AddExclusive(id) && AllEnemiesAreKilled)
            OnAllEnemiesAreKilled?.Invoke();
    }
}
