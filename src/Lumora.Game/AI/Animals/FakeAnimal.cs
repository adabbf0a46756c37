namespace Lumora.AI;

/// <summary>The look of an animal in the hero's arms.</summary>
internal sealed class FakeAnimal : TypedFactoryProduct<AIAnimalType>;
