namespace Lumora.AI;

/// <summary>Lists the enemies near by, for one of them to alert.</summary>
internal sealed class AIEnemyTrigger : BehaviourTrigger<AIEnemy>;
