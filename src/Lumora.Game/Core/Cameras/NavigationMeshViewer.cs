/*
 * Rebuilds a coloured mesh from the navigation triangles after each render of the camera on the
 * same object and draws it at once. The component does its work inside the camera's AfterRender
 * event, which OnEnable and OnDisable hook and unhook.
 */
namespace DadidTools;

/// <summary>A debugging aid: draws the walkable ground, coloured by area, over the picture of the camera on its object.</summary>
internal sealed class NavigationMeshViewer : Component
{
    [Serialized] internal Material? _material;
    [Serialized] internal Vector3 _offset;
    [Serialized] internal Color _walkableColor = Color.Green with { A = 0.4f };
    [Serialized] internal Color _nonWalkableColor = Color.Red with { A = 0.4f };
    [Serialized] internal Color _unknownColor = Color.Blue with { A = 0.4f };
    private readonly Mesh _mesh = new(nameof(NavigationMeshViewer));

    public Vector3 Offset { get => _offset; set => _offset = value; }

    protected override void OnEnable() => Require<Camera>().AfterRender += Draw;

    protected override void OnDisable() => Get<Camera>()?.AfterRender -= Draw;

    private void Draw()
    {
        if (_material is null)
            return;

        var (vertices, indices, areas) = Navigation.Triangulate();
        _mesh.Clear();
        foreach (var (i, area) in areas.Index())
        {
            // Each area entry belongs to one triangle, whose corners are three consecutive entries
            // of indices: triangle 2 reads entries 6, 7 and 8.
            var color = area switch { 0 => _walkableColor, Navigation.ClosedArea => _nonWalkableColor, _ => _unknownColor };
            _mesh.AddFace(vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]], color);
        }

        Require<Camera>().DrawNow(_mesh, _material, Matrix4x4.CreateTranslation(_offset));
    }
}
