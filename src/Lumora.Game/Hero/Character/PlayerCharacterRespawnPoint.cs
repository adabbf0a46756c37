namespace Lumora.Hero;

/// <summary>Safe ground for a hero who is revived after a fall.</summary>
internal sealed class PlayerCharacterRespawnPoint : MultiInstanceBehaviour<PlayerCharacterRespawnPoint>;
