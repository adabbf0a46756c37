namespace Lumora.Home;

/// <summary>The pool of the stations' popups, on the HUD's canvas.</summary>
internal sealed class UpgradePopupFactory : Factory<UpgradePopupFactory, UpgradePopup>;
