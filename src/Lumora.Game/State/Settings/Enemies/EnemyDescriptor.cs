/*
 * Describes one enemy and works out its health from a base and the shared level boosts. Its
 * attacks compute their damage in the same way but take the multiplier as an argument.
 */
namespace Lumora.State;

/// <summary>One kind of enemy.</summary>
internal sealed class EnemyDescriptor
{
    [Serialized] internal AIEnemyType _type;
    [Serialized] internal AIEnemyClass _class;
    [Serialized] internal float _health;
    [Serialized] internal float _speed;
    [Serialized] internal float _triggerRadius;
    [Serialized] internal float _difficultyMultiplier = 1f; // scales what each level adds
    [Serialized] internal List<EnemyAttackDescriptor> _attacks = [];

    internal AIEnemyType Type => _type;
    internal AIEnemyClass Class => _class;
    internal float Speed => _speed;
    internal float TriggerRadius => _triggerRadius;
    internal float DifficultyMultiplier => _difficultyMultiplier;
    internal List<EnemyAttackDescriptor> Attacks => _attacks;

    /// <summary>
    /// The multiplier leaves the base alone: health 100, increment 30 and multiplier 2 give 160.
    /// </summary>
    internal float GetHealth(int levelIndex) =>
        _health + GameSettings.Instance.EnemyLevelBoostSet.GetHealthIncrement(levelIndex) * _difficultyMultiplier;

    /// <summary>
    /// Null when this enemy has no attack of that name.
    /// </summary>
    internal EnemyAttackDescriptor? GetAttackDescriptor(string type) => _attacks.FindBy(type, attack => attack._type);
}
