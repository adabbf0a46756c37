/*
 * Checks that RuntimeMeshCombiner and StaticBatch merge the triangles under a holder into one mesh
 * on the holder's own renderer. The helpers build the hierarchies, and each triangle adds three
 * indices, which gives the expected counts. The cache tests compare mesh instances, because a
 * stage combined again under the same key must return the same object.
 */
namespace Lumora.Game.Tests;

public sealed class MergingTests : EngineTest
{
    private readonly Material _a = new(Shader.Toon);
    private readonly Material _b = new(Shader.Toon);

    [Fact]
    public void A_combiner_that_starts_half_broken_shares_the_right_meshes()
    {
        var (first, second) = (Combiner(out var parts), Combiner(out _));
        // The first combiner merges one triangle before it merges both. Were the "two" mesh built
        // from what was visible at the start, it would have 3 indices instead of 6, and the second
        // combiner would share the wrong mesh.
        parts[1].SetActive(false);
        first.Combine("one", useCache: true);
        parts[1].SetActive(true);
        first.Combine("two", useCache: true);
        second.Combine("two", useCache: true);

        var merged = second.Require<MeshRenderer>();
        Assert.Same(first.Require<MeshRenderer>().Mesh, merged.Mesh);
        Assert.Equal(6, merged.Mesh!.GetIndices(0).Length);
        // The parts' own renderers must be off, or they would be drawn along with the merged mesh.
        Assert.Equal([merged], second.GetAllInChildren<MeshRenderer>().Where(drawer => drawer.Enabled));
    }

    [Fact]
    public void A_stage_that_nothing_shows_just_now_is_not_merged_again_while_its_scene_is_loaded()
    {
        var combiner = Combiner(out var parts);
        parts[1].SetActive(false);
        combiner.Combine("half", useCache: true);
        var half = combiner.Require<MeshRenderer>().Mesh;
        parts[1].SetActive(true);
        combiner.Combine("whole", useCache: true);
        GC.Collect();
        // Running finalizers between two collections also frees what only a pending finalizer kept
        // alive.
        GC.WaitForPendingFinalizers();
        GC.Collect();

        parts[1].SetActive(false);
        combiner.Combine("half", useCache: true);
        Assert.Same(half, combiner.Require<MeshRenderer>().Mesh);
    }

    [Fact]
    public void A_batch_has_a_sub_mesh_for_each_material_also_while_it_is_scaled_to_nothing()
    {
        var root = Holder();
        Triangle(root, 0f, _a);
        Triangle(root, 5f, _b);
        Triangle(root, 2f, _a);
        // Scaling comes before batching, so the merged mesh must not take on the zero scale. The
        // parts start at 0, 5 and 2 and are 1 wide, which gives a width of 6.
        root.Transform.LocalScale = Vector3.Zero;
        root.Add(new StaticBatch { _sourcesRoot = root }).Batch();

        var merged = root.Require<MeshRenderer>();
        Assert.Equal([_a, _b], merged.Materials);
        // Both triangles of the first material share a sub-mesh although another material's part
        // was added between them.
        Assert.Equal((6, 3), (merged.Mesh!.GetIndices(0).Length, merged.Mesh.GetIndices(1).Length));
        Assert.Equal(6f, merged.Mesh.Bounds.Size.X, 3);
    }

    private static SceneObject Holder() => new SceneObject("Holder").Add(new MeshRenderer()).SceneObject;

    private static SceneObject Triangle(SceneObject root, float x, Material material)
    {
        var mesh = new Mesh("Triangle");
        foreach (var corner in (Vector3[])[Vector3.Zero, Vector3.Up, Vector3.Right])
            mesh.AddVertex(new Vertex { Position = corner, Normal = Vector3.Back });
        mesh.AddTriangle(0, 1, 2);
        return root.AddChild("Part", Vector3.Right * x).Add(new MeshRenderer(mesh, material)).SceneObject;
    }

    private RuntimeMeshCombiner Combiner(out SceneObject[] parts)
    {
        var root = Holder();
        parts = [Triangle(root, 0f, _a), Triangle(root, 2f, _a)];
        return root.Add(new RuntimeMeshCombiner { _meshHoldersRoot = root });
    }
}
