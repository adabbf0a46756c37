namespace Lumora.State;

/// <summary>A named set of enemies, one for each class.</summary>
internal sealed class ArenaEmemySet
{
    [Serialized] internal string _name = "";
    [Serialized] internal List<CaveGenerator.EnemyDescriptor> _enemyClasses = [];

    internal string Name => _name;
    internal List<CaveGenerator.EnemyDescriptor> EnemyClasses => _enemyClasses;

    /// <summary>A class that the set lacks gets the set's first enemy, so that a wave is never left short.</summary>
    internal AIEnemyType GetEnemyType(AIEnemyClass enemyClass)
    {
        if (enemyClass == AIEnemyClass.None)
            return AIEnemyType.None;

        var enemy = _enemyClasses.FindBy(enemyClass, entry => entry.Class) ?? _enemyClasses.FirstOrDefault();
        return enemy?.Type ?? AIEnemyType.None;
    }
}
