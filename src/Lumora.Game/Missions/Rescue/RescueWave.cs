namespace Lumora.Missions;

/// <summary>The enemies around someone who is to be rescued: one at each spawn point.</summary>
internal sealed class RescueWave
{
    [Serialized] internal List<Transform> _enemySpawnPoints = [];
    [Serialized] internal List<AIEnemyType> _enemyTypes = [];

    private int _enemyCount;

    /// <summary>Fills the wave up. Those who are still alive report to the call that spawned them.</summary>
    public void Spawn(Action beaten)
    {
        foreach (var point in _enemySpawnPoints.Skip(_enemyCount))
        {
            AIEnemy.Create(_enemyTypes.GetRandom(), point.Position, point.Rotation, result: enemy =>
            {
                enemy.Killed += OnKilled;
                _enemyCount++;
            });
        }

        void OnKilled(AIEnemy enemy)
        {
            enemy.Killed -= OnKilled;
            if (--_enemyCount == 0)
                beaten();
        }
    }
}
