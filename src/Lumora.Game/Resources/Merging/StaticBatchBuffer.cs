namespace Lumora.Production;

/// <summary>Groups pieces of meshes by material, and merges them into one mesh with a sub-mesh for each.</summary>
internal sealed class StaticBatchBuffer : IDisposable
{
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
