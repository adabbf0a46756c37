/*
 * Adds up draw calls and triangles pass by pass, each addition giving a new value and leaving the
 * old one as it was.
 */
namespace Lumora.Engine;

/// <summary>What a frame cost. The totals count every pass, the shadow map's included.</summary>
public readonly record struct DrawStatistics(int DrawCalls, int Triangles, int ShadowDrawCalls, int ShadowTriangles)
{
    public static DrawStatistics operator +(DrawStatistics sum, RenderPass pass)
    {
        var (calls, triangles) = (pass.Calls.Length, 0);
        // Three indices make a triangle, repeated per instance: 36 indices drawn 5 times count 60.
        foreach (ref readonly var call in pass.Calls)
            triangles += call.Mesh.GetRange(call.SubMesh).Count / 3 * call.Instances;

        var asShadow = pass.ShadowMapSize > 0 ? 1 : 0;
        return new(
            sum.DrawCalls + calls,
            sum.Triangles + triangles,
            sum.ShadowDrawCalls + calls * asShadow,
            sum.ShadowTriangles + triangles * asShadow);
    }
}
