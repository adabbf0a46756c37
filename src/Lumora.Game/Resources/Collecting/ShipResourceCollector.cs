namespace Lumora.Resources;

/// <summary>The point on a ship that resources fly to.</summary>
internal sealed class ShipResourceCollector : Component, IResourceHolder
{
    public Transform GetPose(ResourceType type) => Transform;
}
