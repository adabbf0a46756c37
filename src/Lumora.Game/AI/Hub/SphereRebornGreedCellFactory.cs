namespace Lumora.AI;

/// <summary>The cells of the draw's result, laid out in the grid that holds the factory.</summary>
internal sealed class SphereRebornGreedCellFactory : Factory<SphereRebornGreedCellFactory, SphereRebornGreedCell>;
