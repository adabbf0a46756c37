namespace Lumora.AI;

/// <summary>The pool of carried animals.</summary>
internal sealed class FakeAnimalFactory : TypedFactory<FakeAnimalFactory, FakeAnimal, AIAnimalType>;
