/*
 * Gives a trap's damage as a base plus a share that follows the level.
 */
namespace Lumora.State;

/// <summary>How much one kind of trap hurts.</summary>
internal sealed class DungeonTrapDescriptor
{
    [Serialized] internal DungeonTrapType _type;
    [Serialized] internal float _damage;
    [Serialized] internal float _difficultyMultiplier = 1f;

    internal DungeonTrapType Type => _type;
    internal float DifficultyMultiplier => _difficultyMultiplier;

    /// <summary>
    /// Only the increment is multiplied: damage 10, increment 4 and multiplier 1.5 give 10 + 6 =
    /// 16.
    /// </summary>
    internal float GetDamage(int levelIndex) =>
        _damage + GameSettings.Instance.EnemyLevelBoostSet.GetDamageIncrement(levelIndex) * _difficultyMultiplier;
}
