namespace Lumora.Content;

/// <summary>The parts that a pickup component is wired to.</summary>
internal sealed record PickupBody(SceneObject Root, Transform MeshRoot, ResourceBehaviour Drop, Collider Collider);
