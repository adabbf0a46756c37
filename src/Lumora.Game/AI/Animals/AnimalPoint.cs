namespace Lumora.AI;

/// <summary>A place where animals of one type appear.</summary>
internal sealed class AnimalPoint : TypedMultyInstanceBehaviour<AIAnimalType, AnimalPoint>;
