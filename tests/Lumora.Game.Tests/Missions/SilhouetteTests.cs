/*
 * Checks the see-through copy of a building that is shown where the building will stand. An
 * inactive building is put together with one part for each rule, ObjectSilhouette copies it, and
 * the copy's renderers are compared with the source.
 */
using Lumora.Content;

namespace Lumora.Game.Tests;

public sealed class SilhouetteTests() : EngineTest(GameContent.Register)
{
    [Fact]
    public void CopyKeepsOnlyTheMeshesOfTheBuildingWhereItWillStand()
    {
        var built = new SceneObject("Built");
        built.SetActive(false);
        built.Transform.Position = new Vector3(4f, 0f, 2f);
        // The wall is switched off and has a collider: its mesh must still be copied, the collider
        // must not.
        Solid(built, "Wall").Add(new BoxCollider()).SceneObject.SetActive(false);
        Solid(built, "Settler").Add(new NavAgent());
        Solid(built, "Smoke").Tag = ObjectSilhouette.ExcludedTag;
        built.AddChild("Trigger").Add(new BoxCollider());
        var tiles = built.AddChild("Land_3X2");
        for (var i = 0; i < 6; i++)
            Solid(tiles, $"Tile{i}").Transform.LocalPosition = new Vector3(i + 1f, 0f, 0f);

        var silhouette = ObjectSilhouette.Create(new SceneObject("Point").Transform, built);
        Tick();

        var drawn = silhouette.GetAllInChildren<MeshRenderer>();
        Assert.Equal(["Wall", "Tile0"], drawn.Select(renderer => renderer.SceneObject.Name));
        // The six tiles of a 3 by 2 plot become one, Tile0, stretched to (3, 1, 2) and moved from
        // its offset of 1 to the building's own position.
        Assert.Equal(new Vector3(3f, 1f, 2f), drawn[1].Transform.LocalScale);
        Assert.All(drawn, renderer => Assert.Equal(built.Transform.Position, renderer.Transform.Position));
        Assert.Same(Shader.ToonTransparent, Assert.Single(drawn.SelectMany(renderer => renderer.Materials).Distinct()).Shader);
        Assert.Empty(silhouette.GetAllInChildren<Collider>(includeInactive: true));
        // The source keeps its renderers: wall, settler, smoke and six tiles make 9.
        Assert.Equal(9, built.GetAllInChildren<MeshRenderer>(includeInactive: true).Count);
    }

    private static SceneObject Solid(SceneObject parent, string name) =>
        parent.AddChild(name).Add(new MeshRenderer(null, WorldMaterials.Toon, WorldMaterials.Stroke)).SceneObject;
}
