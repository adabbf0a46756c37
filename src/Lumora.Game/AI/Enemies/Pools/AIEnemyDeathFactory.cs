namespace Lumora.AI;

/// <summary>The pool of the bodies that every level can make at once.</summary>
internal sealed class AIEnemyDeathFactory : TypedFactory<AIEnemyDeathFactory, AIEnemyDeath, AIEnemyType>;
