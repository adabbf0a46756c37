namespace Lumora.Engine;

/// <summary>One mesh with one material at one place. The mesh must stay as it is until the camera has drawn.</summary>
public struct DrawItem(Mesh mesh, Material material, in Matrix4x4 matrix)
{
    public Mesh Mesh = mesh;
    public Material Material = material;
    public Matrix4x4 Matrix = matrix;
    public int SubMesh = Mesh.Whole;

    /// <summary>In place of the material's main texture.</summary>
    public Texture? Texture;

    /// <summary>In place of the material's values; by default the renderer's <see cref="Renderer.Overrides"/>.</summary>
    public MaterialValues? Overrides;

    /// <summary>By default the renderer's.</summary>
    public int? SortingOrder;

    /// <summary>The point by which blended things are ordered far to near; by default the renderer's position.</summary>
    public Vector3? SortPoint;
}
