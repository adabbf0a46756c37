namespace Lumora.Content;

internal sealed partial class Shape
{
    /// <summary>One mesh of everything, parts included.</summary>
    public Mesh ToMesh(string name)
    {
        var whole = Merged();
        var normals = whole.CornerNormals();
        var mesh = new Mesh(name);
        foreach (var (i, facet) in whole.Facets.Index())
        {
            // The toon shader leaves a vertex with no alpha unlit.
            var alpha = facet.Glows ? 0f : 1f;
            mesh.AddTriangle(
                mesh.AddVertex(new Vertex(facet.A, normals[i * 3], facet.ColorA with { A = alpha })),
                mesh.AddVertex(new Vertex(facet.B, normals[i * 3 + 1], facet.ColorB with { A = alpha })),
                mesh.AddVertex(new Vertex(facet.C, normals[i * 3 + 2], facet.ColorC with { A = alpha })));
        }

        mesh.Optimize();
        return mesh;
    }

    /// <summary>The shading normal of every corner of <see cref="Facets"/>, three for each.</summary>
    public Vector3[] CornerNormals()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (var facet in Facets.Where(facet => facet.IsSmooth))
        {
            Add(facet.A, facet.B, facet.C, facet.Normal);
            Add(facet.B, facet.C, facet.A, facet.Normal);
            Add(facet.C, facet.A, facet.B, facet.Normal);
        }

        return
        [
            .. Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C }
                .Select(corner => facet.IsSmooth ? sums[Key(corner)].Normalized : facet.Normal)),
        ];

        // Weighted by angle, so that the way a face happens to be split does not show.
        void Add(Vector3 corner, Vector3 next, Vector3 previous, Vector3 normal) => sums[Key(corner)] =
            sums.GetValueOrDefault(Key(corner)) + normal * (next - corner).Normalized.AngleTo((previous - corner).Normalized);

        static (int, int, int) Key(Vector3 p) =>
            (MathX.RoundToInt(p.X * 997f), MathX.RoundToInt(p.Y * 997f), MathX.RoundToInt(p.Z * 997f));
    }
}
