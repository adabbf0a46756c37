using System.Runtime.InteropServices;

namespace Lumora.Engine;

public sealed partial class Mesh
{
    /// <summary>Corners closer than one over this are one corner of the hull.</summary>
    private const float WeldSteps = 2048f;

    private List<Bounds>? _pieces;
    private Mesh? _hull;
    private int _hullVersion = -1;
    private int _piecesVersion;

    /// <summary>
    /// The same triangles with coinciding corners shared and their normals averaged. Pushed outwards it makes an outline without
    /// cracks, and it casts the same shadow with a fraction of a flat-shaded mesh's vertices.
    /// </summary>
    public Mesh Hull
    {
        get
        {
            _hull ??= new Mesh(Name);
            if (_hullVersion != Version)
                WeldInto(_hull);
            _hullVersion = Version;
            return _hull;
        }
    }

    /// <summary>
    /// The boxes, in this mesh's space, of what <see cref="AppendPiece"/> put into it since it was cleared; none once it is changed
    /// otherwise. The limbs of a crowd merged into one mesh cover only these, where the mesh's own box spans the whole plaza.
    /// </summary>
    public ReadOnlySpan<Bounds> Pieces => _piecesVersion == Version ? CollectionsMarshal.AsSpan(_pieces) : [];

    /// <summary><see cref="Append"/>, keeping where the piece lies among the <see cref="Pieces"/>.</summary>
    public void AppendPiece(
        Mesh source, in Matrix4x4 matrix, int subMesh = Whole, Vector3 seenAlong = default, Vector3? seenFrom = null)
    {
        var holdsPieces = _piecesVersion == Version;
        Append(source, matrix, subMesh, seenAlong, seenFrom);
        if (!holdsPieces || _piecesVersion == Version)
            return;

        (_pieces ??= []).Add(source.Bounds.Transformed(matrix));
        _piecesVersion = Version;
    }

    /// <summary>Replaces the content with the parts: all in one sub-mesh, or one sub-mesh each.</summary>
    public void Combine(IEnumerable<MeshPart> parts, bool mergeSubMeshes = true)
    {
        Clear();
        var isFirst = true;
        foreach (var part in parts)
        {
            if (!mergeSubMeshes && !isFirst)
                NextSubMesh();
            Append(part.Mesh, part.Matrix, part.SubMesh);
            isFirst = false;
        }
    }

    /// <summary>Adds another mesh, transformed, to the current sub-mesh. An index past its last means all of it.</summary>
    /// <param name="seenAlong">
    /// Where it is not zero, the direction in which a view without perspective looks at the mesh: the triangles that it sees
    /// from behind are left out, as a device that culls back faces would leave them out.
    /// </param>
    /// <param name="seenFrom">
    /// Where it is set, the eye of a view with perspective, whose triangles seen from behind are left out as well. Those seen
    /// nearly edge on stay, so that the device, which decides on the corners as it rounds them, culls them as before.
    /// </param>
    public void Append(
        Mesh source, in Matrix4x4 matrix, int subMesh = Whole, Vector3 seenAlong = default, Vector3? seenFrom = null)
    {
        ArgumentOutOfRangeException.ThrowIfEqual(source, this);
        var indices = source.GetIndices(subMesh < source.SubMeshCount ? subMesh : Whole);
        if (indices.IsEmpty)
            return;

        var (low, high) = indices.Length == source._indices.Count ? (0, source.VertexCount - 1) : Extremes(indices);
        var offset = _vertices.Count - low;
        var isMirrored = AppendVertices(source.Vertices[low..(high + 1)], matrix);

        var (second, third) = isMirrored ? (2, 1) : (1, 2);
        var target = Grow(_indices, indices.Length);
        var (culls, kept) = (seenAlong != Vector3.Zero, 0);
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (indices[i] + offset, indices[i + second] + offset, indices[i + third] + offset);
            if (culls && IsSeenFromBehind(a, b, c, seenAlong) || seenFrom is { } eye && FacesAwayFrom(a, b, c, eye))
                continue;

            (target[kept], target[kept + 1], target[kept + 2]) = (a, b, c);
            kept += 3;
        }

        CollectionsMarshal.SetCount(_indices, _indices.Count - (indices.Length - kept));
        Version++;
    }

    /// <summary>Edge on, a triangle counts as seen from the front: the device draws nothing of it either way.</summary>
    private bool IsSeenFromBehind(int a, int b, int c, Vector3 seenAlong)
    {
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var (atA, atB, atC) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        return Vector3.Dot(Vector3.Cross(atB - atA, atC - atA), seenAlong) > 0f;
    }

    private bool FacesAwayFrom(int a, int b, int c, Vector3 eye)
    {
        // Within about a twentieth of a degree of edge on a face stays: this is the square of that angle's sine.
        const float Margin = 1e-6f;
        var vertices = CollectionsMarshal.AsSpan(_vertices);
        var (atA, atB, atC) = (vertices[a].Position, vertices[b].Position, vertices[c].Position);
        var (normal, fromEye) = (Vector3.Cross(atB - atA, atC - atA), atA - eye);
        var facing = Vector3.Dot(normal, fromEye);
        return facing > 0f && facing * facing > Margin * normal.LengthSquared() * fromEye.LengthSquared();
    }

    /// <summary>Drops unused vertices, shares identical ones and orders the rest as the triangles use them.</summary>
    /// <remarks>
    /// A mesh is optimised once it is built, to be kept as it is: its vertices and indices then take no more room than they fill.
    /// </remarks>
    public void Optimize()
    {
        var old = CollectionsMarshal.AsSpan(_vertices);
        var known = new Dictionary<(Vector3, Vector3, Vector2, uint), int>(old.Length);
        var firstUses = new List<int>(old.Length);
        foreach (ref var index in CollectionsMarshal.AsSpan(_indices))
        {
            var vertex = old[index];
            var key = (vertex.Position, vertex.Normal, vertex.Uv, vertex.PackedColor);
            if (!known.TryGetValue(key, out var shared))
            {
                known[key] = shared = firstUses.Count;
                firstUses.Add(index);
            }

            index = shared;
        }

        var kept = new List<Vertex>(firstUses.Count);
        foreach (var index in firstUses)
            kept.Add(old[index]);
        _vertices = kept;
        _indices.Capacity = _indices.Count;
        Version++;
    }

    private bool AppendVertices(ReadOnlySpan<Vertex> vertices, in Matrix4x4 matrix)
    {
        // Normals go through the cofactors, which keep them upright under uneven scale and need no division.
        var (x, y, z) = (matrix.X.AsVector3(), matrix.Y.AsVector3(), matrix.Z.AsVector3());
        var isMirrored = Vector3.Dot(Vector3.Cross(x, y), z) < 0f;
        var sign = isMirrored ? -1f : 1f;
        var (normalX, normalY, normalZ) = (Vector3.Cross(y, z) * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);

        var target = Grow(_vertices, vertices.Length);
        vertices.CopyTo(target);
        foreach (ref var vertex in target)
        {
            vertex.Position = Vector3.Transform(vertex.Position, matrix);
            var normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            vertex.Normal = normal / MathF.Max(normal.Length(), 1e-20f);
        }

        return isMirrored;
    }

    private void WeldInto(Mesh hull)
    {
        hull.Clear();
        hull._subMeshStarts.AddRange(CollectionsMarshal.AsSpan(_subMeshStarts)[1..]);
        var corners = new Dictionary<Vector3, int>();
        foreach (var index in _indices)
        {
            var key = Vector3.Round(_vertices[index].Position * WeldSteps) + Vector3.Zero;
            if (!corners.TryGetValue(key, out var corner))
                corners[key] = corner = hull.AddVertex(_vertices[index] with { Normal = Vector3.Zero });
            hull._indices.Add(corner);
        }

        // Weighted by angle, so that how a face happens to be cut into triangles doesn't tilt the result.
        var welded = hull.EditVertices();
        for (var i = 0; i < _indices.Count; i++)
        {
            var first = i - i % 3;
            var vertex = _vertices[_indices[i]];
            var toNext = _vertices[_indices[first + (i + 1) % 3]].Position - vertex.Position;
            var toLast = _vertices[_indices[first + (i + 2) % 3]].Position - vertex.Position;
            welded[hull._indices[i]].Normal += vertex.Normal * toNext.AngleTo(toLast);
        }

        foreach (ref var vertex in welded)
            vertex.Normal = vertex.Normal.Normalized;
    }

    private static (int Low, int High) Extremes(ReadOnlySpan<int> indices)
    {
        var (low, high) = (int.MaxValue, 0);
        foreach (var index in indices)
            (low, high) = (Math.Min(low, index), Math.Max(high, index));
        return (low, high);
    }

    private static Span<T> Grow<T>(List<T> list, int by)
    {
        CollectionsMarshal.SetCount(list, list.Count + by);
        return CollectionsMarshal.AsSpan(list)[^by..];
    }
}
