namespace Lumora.Hero;

/// <summary>The hero's pool.</summary>
internal sealed class PlayerCharacterFactory : Factory<PlayerCharacterFactory, PlayerCharacter>;
