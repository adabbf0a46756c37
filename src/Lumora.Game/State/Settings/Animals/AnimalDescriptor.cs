namespace Lumora.State;

/// <summary>One kind of wild or farm animal.</summary>
internal sealed class AnimalDescriptor : BaseAnimalDescriptor<AIAnimalType>;
