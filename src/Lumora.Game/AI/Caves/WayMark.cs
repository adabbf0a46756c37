namespace Lumora.AI;

/// <summary>A chevron on an arena's floor, one of a row that leads from the hero's feet along the walkable way on.</summary>
internal sealed class WayMark : FactoryProduct;
