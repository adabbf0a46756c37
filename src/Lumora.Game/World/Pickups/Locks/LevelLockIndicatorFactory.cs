namespace Lumora.World;

/// <summary>The pool of level lock indicators.</summary>
internal sealed class LevelLockIndicatorFactory : Factory<LevelLockIndicatorFactory, LevelLockIndicator>;
