namespace Lumora.Home;

/// <summary>Makes the rows of the upgrade screen, as its own children.</summary>
internal sealed class UpgradeElementFactory : Factory<UpgradeElementFactory, UpgradeElement>;
