namespace Lumora.Home;

/// <summary>Stairs in a room: lit with the room, and nowhere to put furniture.</summary>
internal sealed class HomeRoomStair : Component
{
    [Serialized] internal Renderer[] _renderers = [];
    [Serialized] internal required Material _lightMaterial;
    [Serialized] internal required Material _darkMaterial;
    [Serialized] internal Collider[] _colliders = [];

    public List<Bounds> DeadZones => field ??= [.. _colliders.Select(collider => collider.Bounds)];

    public void UpdateView(bool roomAvailable)
    {
        foreach (var renderer in _renderers)
            renderer.Material = roomAvailable ? _lightMaterial : _darkMaterial;
    }
}
