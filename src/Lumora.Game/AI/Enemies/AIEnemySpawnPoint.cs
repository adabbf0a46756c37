namespace Lumora.AI;

/// <summary>Where a room's waves come out.</summary>
internal sealed class AIEnemySpawnPoint : Component;
