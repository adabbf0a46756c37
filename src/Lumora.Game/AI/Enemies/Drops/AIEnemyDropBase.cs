namespace Lumora.AI;

/// <summary>What an enemy leaves behind.</summary>
internal abstract class AIEnemyDropBase : Component
{
    public abstract void Drop(AIEnemyClass enemyClass);
}
