namespace Lumora.World;

/// <summary>A place where a group of enemies comes out. It counts as used up once they are out, killed or not.</summary>
internal sealed class SurfaceEnemySet : ZoneElement<SurfaceEnemySet>
{
    private const float SpawnInterval = 0.25f;

    [Serialized] internal List<AIEnemyType> _enemyTypes = [];
    [Serialized] internal int _enemyCount;

    public override bool Active
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (value && _enemyTypes.Count > 0)
                StartRoutine(SpawnRoutine());
        }
    }

    private IEnumerable<Wait> SpawnRoutine()
    {
        for (var i = 0; i < _enemyCount; i++)
        {
            AIEnemy.Create(_enemyTypes.GetRandom(), Transform.Position, Transform.Rotation);
            yield return Wait.Seconds(SpawnInterval);
        }

        RecordCleared(GameSaveData.Instance.SurfaceEnemyUpdate);
    }
}
