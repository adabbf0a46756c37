namespace Lumora.AI;

/// <summary>The pool of the bodies that are loaded when first asked for.</summary>
internal sealed class RemoteEnemyDeathFactory : RemoteAssetFactory<RemoteEnemyDeathFactory, AIEnemyDeath, AIEnemyType>;
