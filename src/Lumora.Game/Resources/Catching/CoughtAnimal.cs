namespace Lumora.Resources;

/// <summary>An animal that the hero carries. One in the sack has no model of its own.</summary>
internal sealed record CoughtAnimal(ResourceType ResourceType, AIAnimalType AIAnimalType, FakeAnimal? FakeAnimalScript);
