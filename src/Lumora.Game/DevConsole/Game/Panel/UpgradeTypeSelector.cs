namespace Lumora.Cheats;

/// <summary>Lists the upgrades on a cheat panel.</summary>
internal sealed class UpgradeTypeSelector : UIEnumSelector<UpgradeType>;
