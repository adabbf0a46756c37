namespace Lumora.Hero;

/// <summary>The hero's pool.</summary>
internal sealed class PlayerCharacterFactory : Factory<PlayerCharacterFactory, PlayerCharacter>;

// TODO(AIAnimalThreat): PlayerCharacterAnimalThreat, the hero as animals see him. Its SpeedFactor is the hero's and it forwards
// to his PlayerAnimalCatcher. Preparing to hunt equips "hunting_bow" or "trident_tool", or shows the tip of the missing upgrade.
