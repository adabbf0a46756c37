/*
 * Checks custom graphics by the meshes and materials they produce on a 100 by 100 square, centred
 * on the origin. Shapes are compared by summed triangle area or by single vertices. The last two
 * tests follow the lifetime of what a graphic holds: its material, and the texture, camera and
 * holder of a 3D view.
 */
namespace Lumora.Game.Tests;

public sealed class ImageTests : ToolkitTest
{
    [Fact]
    public void CornersAreLimitedToHalfTheSideAndCountOnlyWhenUnlinked()
    {
        var image = Square(new RoundedRectImage { Radius = 80f, RightBottomRadius = -5f });
        // While linked, the shared radius of 80 is cut to 50, half the side, so this corner's arc
        // reaches the middle of the bottom edge. Unlinked, its own radius of -5 counts as 0 and
        // the vertex sits in the corner.
        Assert.Equal(new Vector2(0f, -50f), image.GetMesh().Vertices[4].Position);

        image.IsCornersLinked = false;
        Assert.Equal(new Vector2(50f, -50f), image.GetMesh().Vertices[4].Position);
        Assert.Equal(100f * 100f, AreaOf(image), 0.1f);
    }

    /// <summary>
    /// Padding 5 shrinks the 20 by 40 hole on both sides to 10 by 30, and padding 99 leaves none. A
    /// lerp of 0.5 lies halfway between the whole image and the hole, 60 by 70; 7 counts as 1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0f, 20f * 40f)]
    [InlineData(7f, 5f, 10f * 30f)]
    [InlineData(1f, 99f, 0f)]
    [InlineData(0.5f, 0f, 60f * 70f)]
    public void TheShadeCoversAllButItsHole(float lerp, float padding, float hole)
    {
        var image = Square(new RectHoleImage
        {
            FocusedRect = new(
            0f, -10f, 20f, 40f),
            Margin = 5f,
            Padding = padding,
            RectLerp = lerp
        });

        Assert.Equal(100f * 100f - hole, AreaOf(image), 0.1f);
    }

    [Fact]
    public void BothModesOfRaysCoverOneStarOfAtLeastTwoRays()
    {
        var (rays, muddy) = (Square(new RaysImage()), Square(new RaysImage { Mode = RaysImageMode.Muddy }));
        Assert.Equal((19, 54), (rays.GetMesh().VertexCount, rays.GetMesh().Indices.Length));
        Assert.Equal(AreaOf(rays), AreaOf(muddy), 0.1f);

        rays.RaysCount = 0;
        // Zero rays are raised to two: 2 × 3 + 1 = 7 vertices, in the same pattern as 6 × 3 + 1 =
        // 19 above.
        Assert.Equal(7, rays.GetMesh().VertexCount);
    }

    [Fact]
    public void AShaderImageOwnsItsMaterialWhileEnabled()
    {
        var image = Square(new LinearMultipleGradientImage { Stops = new GradientStop[11] });
        var (own, other) = (image.GetDrawnMaterial()!, Square(new LinearMultipleGradientImage()).GetDrawnMaterial()!);
        // Eleven stops are capped at 8 and an unset list counts as 2. The differing values also
        // show that the two images do not share a material.
        Assert.Equal((8f, 2f), (own.Values.GetFloat("_GradientStopsCount"), other.Values.GetFloat("_GradientStopsCount")));

        image.Enabled = false;
        image.Enabled = true;
        Assert.True(own.IsDestroyed && !image.GetDrawnMaterial()!.IsDestroyed);
    }

    [Fact]
    public void A3DViewHoldsItsTextureAndItsStudioOnlyWhileItLives()
    {
        var root = Ui.ScreenRoot("Root").Holding(Ui.Snapshot3D(out var view, model: PropModels.Chest));
        Tick(2);
        Assert.True(view.IsReady() && !view._camera.Enabled && view._camera.Target == view.Texture);
        Assert.Equal(256f * root.WorldScale.X, view._camera.OrthographicSize, 0.01f);

        root.SceneObject.SetActive(false);
        // Deactivating drops the texture but merely puts the holder to sleep; destroying the root
        // has to remove the holder as well.
        Assert.True(!view.IsReady() && view.Texture is null && !view.Holder.SceneObject.IsActive);

        root.SceneObject.Destroy();
        Tick(2);
        Assert.False(view.Holder.Exists());
    }

    private static T Square<T>(T graphic) where T : Graphic => UiRect.Create("Image", size: new Vector2(100f)).Add(graphic);

    /// <summary>
    /// Half the cross product's length is a triangle's area whatever its winding. Overlapping
    /// triangles count twice, so a match also speaks against overlap.
    /// </summary>
    private static float AreaOf(Graphic graphic)
    {
        var points = graphic.GetMesh().Vertices.ToArray().Select(vertex => vertex.Position.ToXY()).ToArray();
        return graphic.GetMesh().Indices.ToArray().Chunk(3)
            .Sum(at => Vector3.Cross(points[at[1]] - points[at[0]], points[at[2]] - points[at[0]]).Length() / 2f);
    }
}
