namespace Lumora.Home;

/// <summary>A walk-in place of the home's upgrade popup, with nothing of its own.</summary>
internal sealed class UpgradeHomeScteenTrigger : ResourceCollectorTrigger;
