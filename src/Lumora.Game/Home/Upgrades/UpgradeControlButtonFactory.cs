namespace Lumora.Home;

/// <summary>The pool of the stations' buttons, on the HUD's canvas.</summary>
internal sealed class UpgradeControlButtonFactory : Factory<UpgradeControlButtonFactory, UpgradeControlButton>;
