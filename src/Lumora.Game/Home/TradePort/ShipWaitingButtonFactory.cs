namespace Lumora.Home;

/// <summary>The pool of the docks' waiting buttons, on the HUD.</summary>
internal sealed class ShipWaitingButtonFactory : Factory<ShipWaitingButtonFactory, ShipWaitingButton>;
