namespace Lumora.Engine;

public sealed partial class Mesh
{
    /// <summary>
    /// The indices with each sub-mesh's flat faces (one normal at all three corners) first and its other faces after them,
    /// each in their order, and for each sub-mesh how many of its indices are of flat faces. Whatever follows from the normal
    /// alone is the same all over a flat face.
    /// </summary>
    public void SortFlatFacesFirst(List<int> sorted, List<int> flatCounts)
    {
        var vertices = Vertices;
        sorted.Clear();
        flatCounts.Clear();
        for (var subMesh = 0; subMesh < SubMeshCount; subMesh++)
        {
            var indices = GetIndices(subMesh);
            var start = sorted.Count;
            foreach (var isFlat in (ReadOnlySpan<bool>)[true, false])
            {
                for (var i = 0; i + 2 < indices.Length; i += 3)
                {
                    var normal = vertices[indices[i]].Normal;
                    if ((vertices[indices[i + 1]].Normal == normal && vertices[indices[i + 2]].Normal == normal) == isFlat)
                        sorted.AddRange(indices.Slice(i, 3));
                }

                if (isFlat)
                    flatCounts.Add(sorted.Count - start);
            }
        }
    }
}
