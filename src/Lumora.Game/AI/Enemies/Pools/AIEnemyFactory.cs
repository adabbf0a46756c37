namespace Lumora.AI;

/// <summary>The pool of the enemies that every level can make at once.</summary>
internal sealed class AIEnemyFactory : TypedFactory<AIEnemyFactory, AIEnemy, AIEnemyType>;
