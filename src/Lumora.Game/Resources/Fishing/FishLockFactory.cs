namespace Lumora.Resources;

/// <summary>The pool of the fish's level badges.</summary>
internal sealed class FishLockFactory : Factory<FishLockFactory, FishLock>;
