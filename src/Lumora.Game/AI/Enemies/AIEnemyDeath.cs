/*
 * Creates a dead enemy's body from the level's factory or, for a type it lacks, from the remote
 * one; both paths end in Place, which initializes the body before the callback sees it.
 */
namespace Lumora.AI;

/// <summary>An enemy's body, in the look that it had.</summary>
internal sealed class AIEnemyDeath : AIBaseDeath<AIEnemyType>
{
    [Serialized] internal RandomObjectSelector? _skinSelector;
    [Serialized] internal AudioSource? _audioSource;

    public static void Create(AIEnemyType type, int index, Transform pose, bool fast, Action<AIEnemyDeath>? result = null)
    {
        if (AIEnemyDeathFactory.Instance.Types.Contains(type))
            Place(AIEnemyDeathFactory.Instance.Create(type));
        else
            RemoteEnemyDeathFactory.Instance.Create(type, null, Place);

        void Place(AIEnemyDeath body)
        {
            body.Initialize(index, pose, fast);
            result?.Invoke(body);
        }
    }

    /// <summary>
    /// AIEnemy passes index 0 when it had no skin selector.
    /// </summary>
    public void Initialize(int index, Transform pose, bool fast)
    {
        Initialize(pose, fast);
        _skinSelector?.Index = index;
        _audioSource?.Play();
    }
}
