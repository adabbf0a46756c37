namespace Lumora.AI;

/// <summary>The pool of wild and farm animals.</summary>
internal sealed class AIAnimalFactory : TypedFactory<AIAnimalFactory, AIBaseAnimal, AIAnimalType>;
