/*
 * Builds a new cube on each call, so a test may append to it or optimize it without touching
 * another test's mesh.
 */
namespace Lumora.Engine.Tests;

/// <summary>Meshes for tests.</summary>
internal static class Shapes
{
    /// <summary>A flat-shaded unit cube of 12 triangles and 36 vertices.</summary>
    public static Mesh Cube()
    {
        var cube = new Mesh();
        foreach (var normal in (Vector3[])[Vector3.Up, Vector3.Down, Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back])
        {
            // Turning the components round gives an axis at right angles to the normal: up (0, 1,
            // 0) gives u (1, 0, 0) and v (0, 0, -1). As u × v is the normal again, both triangles
            // wind outwards.
            var u = new Vector3(normal.Y, normal.Z, normal.X);
            var v = Vector3.Cross(normal, u);
            cube.AddFace((normal - u - v) / 2f, (normal + u - v) / 2f, (normal + u + v) / 2f, Color.White);
            cube.AddFace((normal - u - v) / 2f, (normal + u + v) / 2f, (normal - u + v) / 2f, Color.White);
        }

        return cube;
    }
}
