namespace Lumora.Home;

/// <summary>Marks the collider of a room.</summary>
internal sealed class HomeRoomCollider : Component;
