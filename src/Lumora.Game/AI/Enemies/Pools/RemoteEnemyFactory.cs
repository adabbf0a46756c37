namespace Lumora.AI;

/// <summary>The pool of the enemies that are loaded when first asked for.</summary>
internal sealed class RemoteEnemyFactory : RemoteAssetFactory<RemoteEnemyFactory, AIEnemy, AIEnemyType>;
