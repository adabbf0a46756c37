namespace Lumora.Home;

/// <summary>The pool of the dedicated factories' station popups, on the HUD's canvas.</summary>
internal sealed class DedicatedFactoryUpgradePopupFactory : Factory<DedicatedFactoryUpgradePopupFactory, DedicatedFactoryUpgradePopup>;
