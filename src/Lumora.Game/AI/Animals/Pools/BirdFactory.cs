namespace Lumora.AI;

/// <summary>The pool of birds.</summary>
internal sealed class BirdFactory : TypedFactory<BirdFactory, Bird, BirdType>;
