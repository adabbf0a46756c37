namespace Lumora.AI;

/// <summary>The pool of animals' bodies.</summary>
internal sealed class AIAnimalDeathFactory : TypedFactory<AIAnimalDeathFactory, AIAnimalDeath, AIAnimalType>;
