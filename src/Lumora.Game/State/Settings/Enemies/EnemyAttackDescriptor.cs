/*
 * Describes one attack of an enemy, with its timing, reach and optional debuff. EnemyDescriptor
 * owns the list and finds an attack by its _type.
 */
namespace Lumora.State;

/// <summary>One of an enemy's attacks, found by name.</summary>
internal sealed class EnemyAttackDescriptor
{
    [Serialized] internal string _type = "Attack";
    [Serialized] internal float _chance = 40f; // its weight among the enemy's attacks
    [Serialized] internal float _damage;
    [Serialized] internal float _period;
    [Serialized] internal float _startTime;
    [Serialized] internal float _jammingTime; // how long the enemy stands stunned
    [Serialized] internal BulletType _bulletType;
    [Serialized] internal float _radius;
    [Serialized] internal DebufDescriptor? _debuf;

    internal string Type => _type;
    internal float Chance => _chance;
    internal float Period => _period;
    internal float StartTime => _startTime;
    internal float JammingTime => _jammingTime;
    internal BulletType BulletType => _bulletType;
    internal float Radius => _radius;
    internal DebufDescriptor? Debuf => _debuf;

    /// <summary>
    /// The caller passes the difficulty because the multiplier is kept by the enemy, not by its
    /// attacks. It scales only the level's increment: damage 20, increment 6 and difficulty 0.5
    /// give 23.
    /// </summary>
    internal float GetDamage(int levelIndex, float difficulty) =>
        _damage + GameSettings.Instance.EnemyLevelBoostSet.GetDamageIncrement(levelIndex) * difficulty;
}
