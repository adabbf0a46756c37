using System.Runtime.InteropServices;

namespace Lumora.Engine;

public sealed partial class Mesh
{
    /// <summary>Where the faces that are not flat wait while the flat ones are sorted out, shared, as the sort is never nested.</summary>
    private static readonly List<int> OtherFaces = [];

    /// <summary>
    /// The indices with the flat faces (one normal at all three corners) first and the other faces after them, both by
    /// sub-mesh and each in their order, so that the flat faces of sub-meshes that follow one another lie together, as do
    /// their other faces. <paramref name="flatStarts"/> tells where each sub-mesh's flat faces begin, and last where the other
    /// faces begin. Whatever follows from the normal alone is the same all over a flat face.
    /// </summary>
    public void SortFlatFacesFirst(List<int> sorted, List<int> flatStarts)
    {
        // A moving batch is merged anew in most frames, and sorted with it: one look at each face, written in place.
        var vertices = Vertices;
        var count = 0;
        for (var subMesh = 0; subMesh < SubMeshCount; subMesh++)
            count += GetRange(subMesh).Count / 3 * 3;

        CollectionsMarshal.SetCount(sorted, count);
        CollectionsMarshal.SetCount(OtherFaces, count);
        var flat = CollectionsMarshal.AsSpan(sorted);
        var other = CollectionsMarshal.AsSpan(OtherFaces);
        var (flats, others) = (0, 0);
        flatStarts.Clear();
        for (var subMesh = 0; subMesh < SubMeshCount; subMesh++)
        {
            flatStarts.Add(flats);
            var indices = GetIndices(subMesh);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var (a, b, c) = (indices[i], indices[i + 1], indices[i + 2]);
                var normal = vertices[a].Normal;
                if (vertices[b].Normal == normal && vertices[c].Normal == normal)
                    Put(flat, ref flats, a, b, c);
                else
                    Put(other, ref others, a, b, c);
            }
        }

        flatStarts.Add(flats);
        other[..others].CopyTo(flat[flats..]);

        static void Put(Span<int> faces, ref int count, int a, int b, int c)
        {
            (faces[count], faces[count + 1], faces[count + 2]) = (a, b, c);
            count += 3;
        }
    }
}
