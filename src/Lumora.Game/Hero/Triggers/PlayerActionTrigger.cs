namespace Lumora.Hero;

/// <summary>Reports the hero's first visit.</summary>
internal class PlayerActionTrigger : OneShotTrigger<PlayerCharacter>;
