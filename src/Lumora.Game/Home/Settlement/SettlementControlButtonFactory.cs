namespace Lumora.Home;

/// <summary>The pool of the buildings' buttons, on the HUD's canvas.</summary>
internal sealed class SettlementControlButtonFactory : Factory<SettlementControlButtonFactory, SettlementControlButton>;
