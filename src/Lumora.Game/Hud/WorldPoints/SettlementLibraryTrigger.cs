namespace Lumora.Hud;

/// <summary>The library's door, where the gem mines are upgraded.</summary>
internal sealed class SettlementLibraryTrigger : SettlementBuildingTrigger;
