namespace Lumora.Engine;

/// <summary>One sub-mesh of a mesh at some place: what <see cref="Mesh.Combine"/> merges.</summary>
public readonly record struct MeshPart(Mesh Mesh, int SubMesh, Matrix4x4 Matrix)
{
    /// <summary>All sub-meshes of the mesh.</summary>
    public MeshPart(Mesh mesh, Matrix4x4 matrix) : this(mesh, Mesh.Whole, matrix)
    {
    }
}
