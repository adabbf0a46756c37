namespace Lumora.Resources;

/// <summary>Groups pieces of meshes by material, and merges them into one mesh with a sub-mesh for each.</summary>
internal sealed class StaticBatchBuffer : IDisposable
{
    private const int MostVerticesInGroup = 65534;

    private readonly List<Item> _items = [];

    /// <summary>Adds what each of the renderer's slots draws, placed in the target's space.</summary>
    public void Add(MeshRenderer source, Transform target)
    {
        var matrix = source.Transform.MatrixTo(target);
        foreach (var (slot, material) in source.Materials.Index())
            AddSubMesh(material, source.Mesh!, slot, matrix);
    }

    public void AddSubMesh(Material material, Mesh mesh, int subMeshIndex, Matrix4x4 matrix) =>
        GetItem(material).Combines.Add(new MeshPart(mesh, subMeshIndex, matrix));

    public void Combine(Mesh outputMesh)
    {
        outputMesh.Clear();
        foreach (var (index, item) in _items.Index())
        {
            if (index > 0)
                outputMesh.NextSubMesh();
            item.Combines.ForEach(part => outputMesh.Append(part.Mesh, part.Matrix, part.SubMesh));
        }
    }

    /// <summary>Like <see cref="Combine"/>, but a material takes further sub-meshes where 16-bit indices would not do.</summary>
    public void CombineComplex(Mesh outputMesh)
    {
        outputMesh.Clear();
        var isFirst = true;
        foreach (var item in _items)
        {
            var vertices = 0;
            foreach (var (index, part) in item.Combines.Index())
            {
                vertices += part.Mesh.VertexCount;
                if (!isFirst && (index == 0 || vertices > MostVerticesInGroup))
                {
                    outputMesh.NextSubMesh();
                    vertices = part.Mesh.VertexCount;
                }

                outputMesh.Append(part.Mesh, part.Matrix, part.SubMesh);
                isFirst = false;
            }
        }
    }

    /// <summary>In the order of the sub-meshes.</summary>
    public Material[] GetMaterials() => [.. _items.Select(item => item.Material)];

    public void Dispose() => _items.Clear();

    private Item GetItem(Material material)
    {
        var index = _items.FindIndex(item => item.Material == material);
        if (index >= 0)
            return _items[index];

        _items.Add(new Item(material, []));
        return _items[^1];
    }

    private readonly record struct Item(Material Material, List<MeshPart> Combines);
}
