namespace Lumora.Home;

/// <summary>Marks the road of the home upgrade screen.</summary>
internal sealed class HomeUpgradeRoad : Component;
