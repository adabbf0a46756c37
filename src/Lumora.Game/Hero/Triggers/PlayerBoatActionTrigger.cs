namespace Lumora.Hero;

/// <summary>Reports the boat's first visit.</summary>
internal sealed class PlayerBoatActionTrigger : OneShotTrigger<PlayerBoat>;
