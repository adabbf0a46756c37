namespace Lumora.Hero;

/// <summary>The pool of damage numbers, on the level's HUD.</summary>
internal sealed class SimpleCounterFactory : TypedFactory<SimpleCounterFactory, SimpleCounter, bool>;
