namespace Lumora.World;

/// <summary>The pool of debris.</summary>
internal sealed class EnemyResourceEmitterBrokenFactory
    : TypedFactory<EnemyResourceEmitterBrokenFactory, EnemyResourceEmitterBroken, EnemyResourceEmitterType>;
