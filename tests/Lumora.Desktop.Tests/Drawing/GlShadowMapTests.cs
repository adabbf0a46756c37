namespace Lumora.Desktop.Tests;

public sealed class GlShadowMapTests
{
    /// <summary>A sun over a square 20 units wide, in a map of 1024 texels a side: 51.2 texels a unit.</summary>
    private static readonly Matrix4x4 Sun = Matrix4x4.CreateOrthographicOffCenterLeftHanded(-10f, 10f, -10f, 10f, 0f, 20f);

    private static readonly Mesh Box = UnitBox();

    [Fact]
    public void MovingCastersReachTheTexelsOfTheirBoxesWithTwoToSpareWithinTheMap()
    {
        Matrix4x4[] matrices =
            [Matrix4x4.Identity, Matrix4x4.CreateTranslation(2f, 1f, 5f), Matrix4x4.CreateTranslation(-9.9f, 0f, 0f)];

        // From -0.5 to 0.5 is texels 486.4 to 537.6; the copy at (2, 1) reaches 640 across and 588.8 up.
        Assert.Equal(new GlShadowMap.Texels(484, 484, 56, 56), Reach(matrices, Call(0, 1)));
        Assert.Equal(new GlShadowMap.Texels(484, 484, 159, 107), Reach(matrices, Call(0, 2)));
        Assert.Equal(new GlShadowMap.Texels(0, 484, 33, 56), Reach(matrices, Call(2, 1)));
        Assert.True(Reach(matrices).IsEmpty);
    }

    [Fact]
    public void ACasterWhoseShaderMovesItsVerticesReachesTheWholeMap()
    {
        var swaying = new Material(new Shader("Swaying") { Vertex = "void vertex() { vPosition.x += 1.0; }", Fragment = "" });

        var call = Call(0, 1) with { Material = swaying };

        Assert.Equal(new GlShadowMap.Texels(0, 0, 1024, 1024), Reach([Matrix4x4.Identity], Call(0, 1), call));
    }

    private static GlShadowMap.Texels Reach(Matrix4x4[] matrices, params DrawCall[] calls) =>
        GlShadowMap.Reach(calls, matrices, Sun, 1024);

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
