namespace Lumora.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// The indices with the flat faces (one normal at all three corners) first and the other faces after them, both by
    /// sub-mesh and each in their order, so that the flat faces of sub-meshes that follow one another lie together, as do
    /// their other faces. <paramref name="flatStarts"/> tells where each sub-mesh's flat faces begin, and last where the other
    /// faces begin. Whatever follows from the normal alone is the same all over a flat face.
    /// </summary>
    public void SortFlatFacesFirst(List<int> sorted, List<int> flatStarts)
    {
        var vertices = Vertices;
        sorted.Clear();
        flatStarts.Clear();
        foreach (var isFlat in (ReadOnlySpan<bool>)[true, false])
        {
            for (var subMesh = 0; subMesh < SubMeshCount; subMesh++)
            {
                if (isFlat)
                    flatStarts.Add(sorted.Count);
                var indices = GetIndices(subMesh);
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    var normal = vertices[indices[i]].Normal;
                    if ((vertices[indices[i + 1]].Normal == normal && vertices[indices[i + 2]].Normal == normal) == isFlat)
                        sorted.AddRange(indices.Slice(i, 3));
                }
            }

            if (isFlat)
                flatStarts.Add(sorted.Count);
        }
    }
}
