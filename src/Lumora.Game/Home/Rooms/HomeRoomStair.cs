namespace Lumora.Home;

/// <summary>Stairs in a room: lit with the room, and nowhere to put furniture.</summary>
internal sealed class HomeRoomStair : Component
{
    [Serialized] internal Renderer[] _renderers = [];
    [Serialized] internal required Material _lightMaterial;
    [Serialized] internal required Material _darkMaterial;
    [Serialized] internal Collider[] _colliders = [];

    private List<Bounds>? _deadZones;

    /// <summary>Taken on first request, after which the stairs are not expected to move.</summary>
    public List<Bounds> DeadZones => _deadZones ??= [.. _colliders.Select(collider => collider.Bounds)];

    public void UpdateView(bool roomAvailable)
    {
        foreach (var renderer in _renderers)
            renderer.Material = roomAvailable ? _lightMaterial : _darkMaterial;
    }
}
