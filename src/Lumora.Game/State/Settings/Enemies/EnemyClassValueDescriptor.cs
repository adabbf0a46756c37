/*
 * Pairs an enemy class with a value, the type of which the derived descriptors fix.
 */
namespace Lumora.State;

/// <summary>A value per enemy class.</summary>
internal abstract class EnemyClassValueDescriptor<T>
{
    [Serialized] internal AIEnemyClass _enemyClass;
    /// <summary>
    /// For int and float this is no nullable, so an unset value reads as 0.
    /// </summary>
    [Serialized] internal T? _value;

    internal AIEnemyClass EnemyClass => _enemyClass;
    internal T? Value => _value;
}
