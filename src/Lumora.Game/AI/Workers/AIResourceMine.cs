namespace Lumora.AI;

/// <summary>A mine's store as AI characters see it.</summary>
internal sealed class AIResourceMine : AIBaseStorage<AIResourceMine>;
