namespace Lumora.World;

/// <summary>The product of a factory with one template.</summary>
internal abstract class FactoryProduct : BaseFactoryProduct<FactoryProduct>;
