namespace Lumora.Content;

internal sealed partial class Shape
{
    /// <summary>One mesh of everything, parts included.</summary>
    public Mesh ToMesh(string name) => Merged().ToMesh(name, 1, _ => 0, highFirst: false);

    /// <summary>A mesh that is cut along a grid over the area, for ground of which a camera mostly sees a part.</summary>
    /// <param name="caster">As much of the shape as has a shadow worth drawing.</param>
    /// <param name="highFirst">
    /// Each tile's facets from the highest down: the camera looks down, so what stands high hides what lies under it, and drawn
    /// first it spares those pixels, which a software renderer would otherwise light too. Only for ground that is never drawn
    /// see-through, as a building's outline is before it is bought, since that shows its facets in the order they are drawn.
    /// </param>
    public Mesh ToTiledMesh(string name, Rect area, float tileSize, Shape caster, bool highFirst = false)
    {
        var (columns, rows) = (MathX.CeilToInt(area.Width / tileSize), MathX.CeilToInt(area.Height / tileSize));
        var merged = Merged();
        var mesh = merged.ToMesh(name, columns * rows, TileOf, highFirst);
        mesh.Tiling = new MeshTiling(
            TileBounds(merged.Facets, columns * rows, TileOf),
            caster.Merged().ToMesh(name, columns * rows, TileOf, highFirst: false));
        return mesh;

        int TileOf(Facet facet)
        {
            var place = (facet.Center.XZ - area.Min) / tileSize;
            return Math.Clamp((int)place.Y, 0, rows - 1) * columns + Math.Clamp((int)place.X, 0, columns - 1);
        }
    }

    /// <summary>What <see cref="Bounds"/> gives for each tile's facets, in one pass and with no copy of them.</summary>
    private static Bounds[] TileBounds(IReadOnlyList<Facet> facets, int tiles, Func<Facet, int> tileOf)
    {
        var (min, max) = (new Vector3[tiles], new Vector3[tiles]);
        Array.Fill(min, new Vector3(float.MaxValue));
        Array.Fill(max, new Vector3(float.MinValue));
        foreach (var facet in facets)
        {
            var tile = tileOf(facet);
            min[tile] = Vector3.Min(Vector3.Min(min[tile], facet.A), Vector3.Min(facet.B, facet.C));
            max[tile] = Vector3.Max(Vector3.Max(max[tile], facet.A), Vector3.Max(facet.B, facet.C));
        }

        var bounds = new Bounds[tiles];
        for (var tile = 0; tile < tiles; tile++)
            bounds[tile] = min[tile].X <= max[tile].X ? Bounds.FromMinMax(min[tile], max[tile]) : default;
        return bounds;
    }

    /// <summary>The shading normal of every corner of <see cref="Facets"/>, three for each.</summary>
    public Vector3[] CornerNormals()
    {
        var sums = new Dictionary<(int, int, int), Vector3>();
        foreach (var facet in Facets)
        {
            if (!facet.IsSmooth)
                continue;

            var normal = facet.Normal;
            Add(facet.A, facet.B, facet.C, normal);
            Add(facet.B, facet.C, facet.A, normal);
            Add(facet.C, facet.A, facet.B, normal);
        }

        var normals = new Vector3[Facets.Count * 3];
        for (var i = 0; i < Facets.Count; i++)
        {
            var facet = Facets[i];
            if (facet.IsSmooth)
                (normals[i * 3], normals[i * 3 + 1], normals[i * 3 + 2]) =
                    (sums[Key(facet.A)].Normalized, sums[Key(facet.B)].Normalized, sums[Key(facet.C)].Normalized);
            else
                normals[i * 3] = normals[i * 3 + 1] = normals[i * 3 + 2] = facet.Normal;
        }

        return normals;

        // Weighted by angle, so that the way a face happens to be split does not show.
        void Add(Vector3 corner, Vector3 next, Vector3 previous, Vector3 normal) => sums[Key(corner)] =
            sums.GetValueOrDefault(Key(corner)) + normal * (next - corner).Normalized.AngleTo((previous - corner).Normalized);

        static (int, int, int) Key(Vector3 p) =>
            (MathX.RoundToInt(p.X * 997f), MathX.RoundToInt(p.Y * 997f), MathX.RoundToInt(p.Z * 997f));
    }

    private Mesh ToMesh(string name, int subMeshes, Func<Facet, int> subMeshOf, bool highFirst)
    {
        var normals = CornerNormals();
        var mesh = new Mesh(name);
        mesh.Reserve(Facets.Count * 3, Facets.Count * 3);

        // Stable, so that a facet laid on another that reaches as high still comes after it.
        var order = Enumerable.Range(0, Facets.Count);
        if (highFirst)
            order = order.OrderByDescending(i => Facets[i].Top);
        var members = subMeshes == 1 ? null : order.ToLookup(i => subMeshOf(Facets[i]));
        for (var subMesh = 0; subMesh < subMeshes; subMesh++)
        {
            if (subMesh > 0)
                mesh.NextSubMesh();
            foreach (var i in members?[subMesh] ?? order)
            {
                // The toon shader leaves a vertex with no alpha unlit.
                var facet = Facets[i];
                var alpha = facet.Glows ? 0f : 1f;
                mesh.AddTriangle(
                    mesh.AddVertex(new Vertex(facet.A, normals[i * 3], facet.ColorA with { A = alpha })),
                    mesh.AddVertex(new Vertex(facet.B, normals[i * 3 + 1], facet.ColorB with { A = alpha })),
                    mesh.AddVertex(new Vertex(facet.C, normals[i * 3 + 2], facet.ColorC with { A = alpha })));
            }
        }

        mesh.Optimize();
        return mesh;
    }
}
