namespace Lumora.Desktop.Tests;

public sealed class GlShadowMapTests
{
    /// <summary>A sun over a square 20 units wide, in a map of 1024 texels a side: 51.2 texels a unit, 16 texels a square.</summary>
    private static readonly Matrix4x4 Sun = Matrix4x4.CreateOrthographicOffCenterLeftHanded(-10f, 10f, -10f, 10f, 0f, 20f);

    private static readonly Mesh Box = UnitBox();

    [Fact]
    public void MovingCastersReachTheSquaresOfTheirBoxesWithTwoTexelsToSpareWithinTheMap()
    {
        Matrix4x4[] matrices =
            [Matrix4x4.Identity, Matrix4x4.CreateTranslation(2f, 1f, 5f), Matrix4x4.CreateTranslation(-9.9f, 0f, 0f)];

        // From -0.5 to 0.5 is texels 486.4 to 537.6, so 484 to 539 with those to spare; the copy at (2, 1) reaches texels 586
        // to 642 across and 535 to 590 up; the one at the edge from none to 32.
        Assert.Equal(Squares((30, 30, 33, 33)), Reach(matrices, Call(0, 1)));
        Assert.Equal(Squares((30, 30, 33, 33), (36, 33, 40, 36)), Reach(matrices, Call(0, 2)));
        Assert.Equal(Squares((0, 30, 2, 33)), Reach(matrices, Call(2, 1)));
        Assert.Empty(Reach(matrices));
    }

    [Fact]
    public void AMeshMergedOfPiecesReachesTheSquaresOfEachAndNoneBetween()
    {
        var merged = new Mesh();
        merged.AppendPiece(Box, Matrix4x4.CreateTranslation(-5f, 0f, 0f));
        merged.AppendPiece(Box, Matrix4x4.CreateTranslation(5f, 0f, 0f));
        var call = Call(0, 1) with { Mesh = merged };

        // 256 texels to either side of the middle.
        Assert.Equal(Squares((14, 30, 17, 33), (46, 30, 49, 33)), Reach([Matrix4x4.Identity], call));

        merged.AddFace(Vector3.Zero, Vector3.UnitY * 0.4f, Vector3.UnitX * 0.4f, Color.White);
        Assert.Equal(Squares((14, 30, 49, 33)), Reach([Matrix4x4.Identity], call));
    }

    [Fact]
    public void ACasterWhoseShaderMovesItsVerticesReachesTheWholeMap()
    {
        var swaying = new Material(new Shader("Swaying") { Vertex = "void vertex() { vPosition.x += 1.0; }", Fragment = "" });

        var call = Call(0, 1) with { Material = swaying };

        Assert.Equal(Squares((0, 0, 63, 63)), Reach([Matrix4x4.Identity], Call(0, 1), call));
    }

    [Fact]
    public void SquaresAreCopiedAsTheRunsOfEachRowCutToTheMap()
    {
        var cells = new GlShadowMap.Cells();
        cells.Add(0, 0, 1, 0);
        cells.Add(5, 0, 5, 0);
        cells.Add(62, 1, 63, 1);

        // A side of 1000 texels makes squares of 16, of which the last row and column reach past its edge.
        GlShadowMap.Texels[] runs = [new(0, 0, 32, 16), new(80, 0, 16, 16), new(992, 16, 8, 16)];
        Assert.Equal(runs, cells.Areas(1000, []));

        cells.Fill();
        var areas = cells.Areas(1000, []);
        Assert.Equal((63, new GlShadowMap.Texels(0, 992, 1000, 8)), (areas.Count, areas[^1]));
    }

    [Fact]
    public void TheCopiesReadTheKeptMapAndItsTwinInTurnsAndTheTwinOnlyOnceItHoldsTheLastDrawing()
    {
        var turns = new KeptTurns();
        turns.KeptIsDrawn();

        // The twin is copied before it is first read, and again only after the kept map was drawn anew, however often.
        Assert.Equal((true, true), turns.Next());
        Assert.Equal((false, false), turns.Next());
        Assert.Equal((true, false), turns.Next());
        turns.KeptIsDrawn();
        Assert.Equal((false, false), turns.Next());
        turns.KeptIsDrawn();
        Assert.Equal((true, true), turns.Next());
        Assert.Equal((false, false), turns.Next());
        Assert.Equal((true, false), turns.Next());
    }

    /// <summary>The squares that the casters reach, by their corners.</summary>
    private static HashSet<(int X, int Y)> Reach(Matrix4x4[] matrices, params DrawCall[] calls)
    {
        var reach = new GlShadowMap.Cells();
        GlShadowMap.Reach(calls, matrices, Sun, 1024, reach);
        return [.. from x in Enumerable.Range(0, 64) from y in Enumerable.Range(0, 64) where reach[x, y] select (x, y)];
    }

    private static HashSet<(int X, int Y)> Squares(params (int Left, int Bottom, int Right, int Top)[] boxes) =>
    [
        .. from box in boxes
           from x in Enumerable.Range(box.Left, box.Right - box.Left + 1)
           from y in Enumerable.Range(box.Bottom, box.Top - box.Bottom + 1)
           select (x, y),
    ];

    private static DrawCall Call(int firstMatrix, int instances) =>
        new(Box, Mesh.Whole, new Material(Shader.Toon), null, null) { FirstMatrix = firstMatrix, Instances = instances };

    /// <summary>Whose bounds are the unit box about the origin.</summary>
    private static Mesh UnitBox()
    {
        var mesh = new Mesh();
        mesh.AddFace(new Vector3(-0.5f, -0.5f, -0.5f), new Vector3(-0.5f, 0.5f, -0.5f), Vector3.One / 2f, Color.White);
        return mesh;
    }
}
