/*
 * Checks that combining static meshes splits one material's geometry only when its vertices no
 * longer fit together.
 */
namespace Lumora.Game.Tests;

public sealed class StaticBatcherTests : EngineTest
{
    /// <summary>
    /// Material a comes twice: 2 × 32767 = 65534 vertices share one submesh, while 2 × 32768 =
    /// 65536 need two; b adds one more.
    /// </summary>
    [Theory]
    [InlineData(32767, 2)]
    [InlineData(32768, 3)]
    public void AMaterialIsSplitOnlyWhereItsVerticesWouldNotFit(int vertices, int subMeshes)
    {
        var (large, output) = (new Mesh(), new Mesh());
        large.Add(new Vertex[vertices], [0, 1, 2]);
        var (a, b) = (new Material(Shader.Toon), new Material(Shader.Toon));
        using var buffer = new StaticBatchBuffer();
        foreach (var material in (Material[])[a, b, a])
            buffer.AddSubMesh(material, large, 0, Matrix4x4.Identity);

        buffer.CombineComplex(output);

        Assert.Equal((subMeshes, 3), (output.SubMeshCount, output.TriangleCount));
    }
}
