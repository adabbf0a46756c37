/*
 * Checks models from shape to picture: sound geometry, parts that turn about pivots, the release
 * of a baked shape, icons in their atlas and the edges of land cells. Most tests build a small
 * shape whose result can be worked out by hand, while the geometry test runs over the whole
 * library. Registering the icons in the base constructor lets the icon test load them as assets.
 */
using System.Runtime.CompilerServices;
using static Lumora.Content.Shapes;

namespace Lumora.Content.Tests;

public sealed class ModelTests() : EngineTest(ModelLibrary.RegisterIcons)
{
    [Fact]
    public void EveryModelHasSoundGeometry() => Assert.All(ModelLibrary.All, model =>
    {
        Assert.NotEmpty(model.Shape.AllFacets);
        // One infinite or NaN area makes the whole sum non-finite, so a single check covers all
        // facets.
        Assert.True(float.IsFinite(model.Shape.AllFacets.Sum(facet => facet.Area)), model.Name);
    });

    [Fact]
    public void PartsBecomeNestedObjectsThatTurnAboutTheirPivots()
    {
        var hand = Ball(Paint.Skin, 0.1f, sides: 6).At(1f, 1f, 0f).Part("Hand", 1f, 1f, 0f);
        var figure = new Model(() => Group(Box(Paint.Red, 1f, 2f, 1f), hand.Part("Arm", 1f, 2f, 0f)).Scale(2f)).Spawn();

        // Scaled by 2, the arm's pivot is (2, 4, 0) and the hand's (2, 2, 0). The hand hangs 2
        // below the arm, and a quarter turn swings that offset to (2, 0, 0), hence (4, 4, 0).
        figure.Part("Arm").LocalEulerAngles = new Vector3(0f, 0f, 90f);

        Assert.True(Vector3.Distance(new Vector3(4f, 4f, 0f), figure.Part("Hand").Position) < 1e-4f);
        Assert.True(figure.Part("Hand").SceneObject.Require<MeshRenderer>().Mesh!.Bounds.Center.Length() < 1e-4f);
    }

    [Fact]
    public void ABakedModelLetsItsShapeGoAndMakesItAgainWhenAsked()
    {
        var builds = 0;
        var model = new Model(Shape () =>
        {
            builds++;
            return Group(Box(Paint.Red, 1f, 2f, 1f), Ball(Paint.Skin, 0.5f, sides: 6).At(0f, 2f, 0f).Part("Head", 0f, 2f, 0f));
        });
        var bounds = model.Bounds;
        var (lent, facets) = Bake(model);
        Collect();

        // Bounds must outlive the shape without a second build; reading Shape below is what raises
        // the count to 2.
        Assert.Equal((1, bounds), (builds, model.Bounds));
        Assert.False(lent.TryGetTarget(out _));
        Assert.Equal(facets, model.Shape.AllFacets.Count());
        Assert.Equal(2, builds);
        Assert.NotNull(model.Spawn().Part("Head").SceneObject.Require<MeshRenderer>().Mesh);
        Assert.Same(model.Mesh, model.Mesh);
    }

    /// <summary>Until it is baked, the model keeps its shape.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    private static (WeakReference<Shape>, int) Bake(Model model)
    {
        var before = new WeakReference<Shape>(model.Shape);
        Collect();
        Assert.True(before.TryGetTarget(out var shape));
        Assert.Same(shape, model.Shape);
        model.Prepare();
        return (new WeakReference<Shape>(model.Shape), shape.AllFacets.Count());
    }

    private static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
    }

    [Fact]
    public void IconsAreOutlinedUprightAndSeenFromTheFront()
    {
        var plate = Box(Paint.White, 1f, 1f, 0.1f, bevel: 0f);
        // The red quarter lies at negative x but is expected on the right, because the icon is
        // seen from positive z.
        var model = new Model(() =>
            [plate, plate.Painted(Paint.Red).Glow().Scale(0.5f).At(-0.25f, 0.5f, 0.1f)], Quaternion.Identity);

        Assert.Equal(Paint.Red, PixelAt(0.75f, 0.75f));
        Assert.True(PixelAt(0.25f, 0.75f).G > 0.8f && PixelAt(0.75f, 0.25f).G > 0.8f);
        Assert.Equal(Paint.Ink, PixelAt(0.035f, 0.5f));
        Assert.Equal(0f, PixelAt(0f, 0.5f).A);

        Color PixelAt(float x, float y) => model.Icon.Texture.GetPixel(
            (int)(model.Icon.Rect.X + x * IconAtlas.IconSize), (int)(model.Icon.Rect.Y + y * IconAtlas.IconSize));
    }

    [Fact]
    public void IconsAreResourcesWithAPlaceOfTheirOwn()
    {
        Assert.Same(ResourceModels.Wood.Icon, Assets.Load<Sprite>("Icons/Wood"));
        Assert.False(ResourceModels.Wood.Icon.Rect.Overlaps(ResourceModels.Stone.Icon.Rect));
    }

    [Fact]
    public void ACellsShoreNeverPokesThroughItsNeighbours()
    {
        var area = Land.Square(2, -1);
        var corners = Land.Cell(area, Biome.Meadow).Facets.SelectMany(facet => new[] { facet.A, facet.B, facet.C });

        Assert.All(corners.Where(corner => !area.Grow(0.2f).Contains(corner.XZ)), corner =>
            Assert.True(corner.Y < Biome.Meadow.Height));
    }

    [Fact]
    public void ACellLeavesOutOnlyTheEdgeBeneathItsHost()
    {
        var (area, host) = (Land.Square(2, -1), Land.Square(1, -1));
        var whole = Land.Cell(area, Biome.Meadow).Facets;
        var trimmed = Land.Cell(area, Biome.Meadow, hosts: [host]).Facets;

        var leftOut = whole.Except(trimmed).ToList();
        // The host lies on the cell's low x side. Except needs untouched facets of both builds to
        // compare equal, so that just the trimmed edge remains in leftOut.
        Assert.DoesNotContain(trimmed, facet => facet.Center.Y < -0.1f && host.Grow(-0.5f).Contains(facet.Center.XZ));
        Assert.All(leftOut.SelectMany(facet => new[] { facet.A, facet.B, facet.C }), corner =>
            Assert.True(corner.Y < 0f && host.Grow(0.05f).Contains(corner.XZ)));
        // The shore on the far side, away from the host, must still be there.
        Assert.Contains(trimmed, facet => facet.Center.X > area.Max.X + 1f);
    }
}
