/*
 * Checks how meshes are joined, sorted and slimmed by looking at the vertex and index lists that
 * come out. The tests build small sources by hand or from a cube, change them, and mostly read
 * corners through the indices, since a vertex may move in its list while the triangles must stay
 * the same. Winding carries meaning here: the cross product of a triangle's edges, taken in index
 * order, points the way the face looks.
 */
namespace Lumora.Engine.Tests;

public sealed class MeshTests
{
    [Theory]
    [InlineData(1f, 1f, 1f)]
    [InlineData(3f, 0.2f, 1f)]
    [InlineData(-1f, 2f, 1f)]
    public void AppendedFacesStillFaceWhereTheirNormalsPoint(float x, float y, float z)
    {
        // The slope looks towards (1, 1, 1). Under uneven scaling a normal can't be treated like a
        // position: scaled by (3, 0.2, 1), the face looks along (0.2, 3, 0.6), far from the (3,
        // 0.2, 1) that scaling the normal would give.
        var (slope, merged) = (new Mesh(), new Mesh());
        slope.AddFace(Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, Color.White);

        merged.Append(slope, Matrix4x4.CreateScale(x, y, z) * Matrix4x4.CreateTranslation(5f, 0f, 0f));

        var corners = merged.Indices.ToArray().Select(index => merged.Vertices[index].Position).ToArray();
        var facing = Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]);
        Assert.InRange(facing.AngleTo(merged.Vertices[0].Normal), 0f, 0.1f);
        // Mirrored by (-1, 2, 1), corners left in their old order would face (2, -1, -2), with Y
        // below zero. Append has to reverse them, which gives (-2, 1, 2).
        Assert.True(facing.Y > 0f);
    }

    /// <summary>
    /// Of a cube merged as a view sees it, along a direction or from an eye, only the faces that it sees from in front stay;
    /// those edge on stay too, as the device draws nothing of them either way.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, -1f, 1f, 1f, 6)]
    [InlineData(false, 1f, -1f, 1f, -1f, 6)]
    [InlineData(false, -0.2f, 1f, 0.5f, -1f, 6)]
    [InlineData(false, 0f, -1f, 0f, 1f, 10)]
    [InlineData(true, 5f, 0f, -10f, 1f, 2)]
    [InlineData(true, 8f, 3f, -10f, 1f, 6)]
    [InlineData(true, 8f, 3f, -10f, -1f, 6)]
    [InlineData(true, 2f, -4f, 4f, -1f, 6)]
    [InlineData(true, 5f, 0.5f, -10f, 1f, 4)]
    public void AppendedAsAViewSeesItOnlyTheFacesTowardsTheViewStay(bool fromEye, float x, float y, float z, float mirror, int kept)
    {
        // Moved by 5, the cube spans x from 4.5 to 5.5, with two triangles to a side. The eye at
        // (5, 0.5, -10) sees one side and is level with the top, so 2 + 2 = 4 stay; looking
        // straight down keeps the top and four edge-on sides, 2 + 8 = 10.
        var (view, merged) = (new Vector3(x, y, z), new Mesh());
        var matrix = Matrix4x4.CreateScale(mirror, 1f, 1f) * Matrix4x4.CreateTranslation(5f, 0f, 0f);

        if (fromEye)
            merged.Append(Shapes.Cube(), matrix, seenFrom: view);
        else
            merged.Append(Shapes.Cube(), matrix, seenAlong: view);

        var indices = merged.Indices.ToArray();
        Assert.Equal(kept * 3, indices.Length);
        Assert.All(indices.Chunk(3), face =>
        {
            var (a, b, c) = (merged.Vertices[face[0]].Position, merged.Vertices[face[1]].Position, merged.Vertices[face[2]].Position);
            var normal = Vector3.Cross(b - a, c - a);
            // A face seen from in front looks against the line of sight, so the product is
            // negative, or zero when edge on. From an eye that line differs by face, and the small
            // allowance absorbs rounding.
            Assert.True(fromEye ? Vector3.Dot(normal, a - view) <= 1e-4f : Vector3.Dot(normal, view) <= 0f);
        });
    }

    [Fact]
    public void CombiningTakesOnlyTheNamedSubMeshesAndCanKeepThemApart()
    {
        var (source, merged) = (new Mesh(), new Mesh());
        source.AddRect(new Rect(0f, 0f, 1f, 1f), default, Color.Red);
        source.NextSubMesh();
        source.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.Blue);
        MeshPart[] parts = [new(source, 1, Matrix4x4.CreateTranslation(9f, 0f, 0f)), new(source, Matrix4x4.Identity)];

        // The first part names sub-mesh 1, a face of 3 indices; the second names none and brings
        // the whole source, 6 + 3 = 9. Kept apart, each part becomes one sub-mesh, read back as
        // start and count.
        merged.Combine(parts, mergeSubMeshes: false);
        Assert.Equal([(0, 3), (3, 9)], [merged.GetRange(0), merged.GetRange(1)]);
        Assert.Equal(Color.Blue, merged.Vertices[merged.GetIndices(0)[0]].Color);
        Assert.Equal(10f, merged.Bounds.Max.X);

        // Combining again replaces the earlier result, so neither its vertices nor its bounds near
        // the origin may linger.
        merged.Combine(parts[..1]);
        Assert.Equal((1, 3, 9f), (merged.SubMeshCount, merged.VertexCount, merged.Bounds.Min.X));
    }

    [Fact]
    public void FlatFacesComeFirstAndEachKindKeepsItsOrderBySubMesh()
    {
        var mesh = new Mesh();
        mesh.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitX, Color.White);
        AddBent();
        mesh.NextSubMesh();

        // A face whose normal bends, as a smoothed ball's do, between two flat ones of which one fades in colour.
        mesh.AddFace(Vector3.Zero, Vector3.UnitY, Vector3.UnitZ, Color.White);
        AddBent();
        mesh.Add([new(Vector3.Zero, Vector3.Up, Color.Red), new(Vector3.UnitX, Vector3.Up, Color.Red),
            new(Vector3.UnitZ, Vector3.Up, Color.Blue)], [0, 1, 2]);
        // What the lists held before, such as another mesh's faces, goes.
        var (sorted, flatStarts) = (Enumerable.Repeat(7, 40).ToList(), new List<int> { 1, 2 });

        mesh.SortFlatFacesFirst(sorted, flatStarts);

        Assert.Equal([0, 1, 2, 6, 7, 8, 12, 13, 14, 3, 4, 5, 9, 10, 11], sorted);
        // Sub-mesh 0 has one flat face and sub-mesh 1 two, so their flat indices start at 0 and 3;
        // the last entry, 9, is where the flat ones end and the bent ones begin.
        Assert.Equal([0, 3, 9], flatStarts);

        void AddBent() => mesh.Add([new(Vector3.Zero, Vector3.Up, Color.Red), new(Vector3.UnitX, Vector3.Right, Color.Red),
            new(Vector3.UnitZ, Vector3.Up, Color.Red)], [0, 1, 2]);
    }

    [Fact]
    public void OptimizingSharesVerticesAndKeepsTheTriangles()
    {
        var mesh = Shapes.Cube();
        var before = Corners(mesh);

        mesh.Optimize();

        // Six sides of four corners: 36 vertices shrink to 24 and not to 8, as corners with
        // different normals can't be shared.
        Assert.Equal(24, mesh.VertexCount);
        Assert.Equal(before, Corners(mesh));

        static Vertex[] Corners(Mesh mesh) => [.. mesh.Indices.ToArray().Select(index => mesh.Vertices[index])];
    }

    [Fact]
    public void TheHullSharesCornersPointsThemOutwardsAndFollowsChanges()
    {
        var cube = Shapes.Cube();

        Assert.Equal((8, 12), (cube.Hull.VertexCount, cube.Hull.TriangleCount));
        Assert.All(cube.Hull.Vertices.ToArray(), corner => Assert.InRange(corner.Normal.AngleTo(corner.Position), 0f, 0.1f));

        // The hull was already read above, so one kept from then would still have 8 corners. The
        // second cube stands clear of the first and adds 8 more.
        cube.Append(Shapes.Cube(), Matrix4x4.CreateTranslation(3f, 0f, 0f));
        Assert.Equal(16, cube.Hull.VertexCount);
    }

    [Fact]
    public void APieceKeepsItsBoxUntilTheMeshIsChangedOtherwiseAndAClearStartsAgain()
    {
        var merged = new Mesh();
        merged.AppendPiece(Shapes.Cube(), Matrix4x4.CreateTranslation(3f, 0f, 0f));
        merged.AppendPiece(Shapes.Cube(), Matrix4x4.CreateScale(2f) * Matrix4x4.CreateTranslation(-3f, 0f, 0f));

        // Bounds take a centre and a full size. The second matrix scales before it moves, so that
        // box doubles about its own middle.
        Assert.Equal([new Bounds(new(3f, 0f, 0f), Vector3.One), new Bounds(new(-3f, 0f, 0f), Vector3.One * 2f)], merged.Pieces.ToArray());

        // A piece put in after another change would leave what that change drew out of the boxes.
        merged.Append(Shapes.Cube(), Matrix4x4.Identity);
        merged.AppendPiece(Shapes.Cube(), Matrix4x4.Identity);
        Assert.True(merged.Pieces.IsEmpty);

        merged.Clear();
        merged.AppendPiece(Shapes.Cube(), Matrix4x4.Identity);
        Assert.Equal(1, merged.Pieces.Length);
    }
}
