namespace Lumora.AI;

/// <summary>Marks the ship gate that leads to the raid hub, so that hints and missions can find it.</summary>
internal sealed class RaidHubShipMarker : Component;
