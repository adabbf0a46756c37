/*
 * Checks the meshes and batches that canvas elements turn into: the shape of filled images,
 * masking, fading, batching and the cost of an unchanged frame. Single images are read through
 * GetMesh, whole canvases through Batches, which runs a new CanvasBatcher over the test's canvas.
 * AddCards builds the shared scene of twenty cards and ticks once to lay it out.
 */
namespace Lumora.Engine.Tests;

public sealed class CanvasDrawingTests : UiTest
{
    /// <summary>
    /// The border of 10 matters to the sliced cases: a fill of 0.05 on a width of 100 ends at 5,
    /// inside the border.
    /// </summary>
    private static readonly Sprite Frame = new(new Texture(32, 32)) { Border = new Vector4(10f) };
    private static readonly Sprite Icon = new(new Texture(40, 20));

    [Theory]
    [InlineData(ImageKind.Simple, ImageFill.None, 0f, 0f, 0f, 100f, 100f, 10000f)]
    [InlineData(ImageKind.Tiled, ImageFill.FromTop, 0.5f, 0f, 50f, 100f, 50f, 5000f)]
    [InlineData(ImageKind.Sliced, ImageFill.FromLeft, 0.05f, 0f, 0f, 5f, 100f, 500f)]
    [InlineData(ImageKind.Simple, ImageFill.Clockwise, 0.25f, 50f, 50f, 50f, 50f, 2500f)]
    [InlineData(ImageKind.Simple, ImageFill.CounterClockwise, 0.5f, 0f, 0f, 50f, 100f, 5000f)]
    [InlineData(ImageKind.Sliced, ImageFill.Clockwise, 0.875f, 0f, 0f, 100f, 100f, 8750f)]
    public void AnImageCoversItsFilledPart(
        ImageKind kind, ImageFill fill, float amount, float x, float y, float w, float h, float area)
    {
        // Radial fills start at the top. Clockwise 0.25 leaves the upper right quarter; 0.875 ends
        // at the upper left corner, so the bounds stay whole while the area loses an eighth, 1250.
        var image = new Image { Sprite = Frame, Kind = kind, Fill = fill, FillAmount = amount };
        var mesh = Box().Pin(Alignment.LowerLeft).Add(image).GetMesh();
        var corners = mesh.Indices.ToArray().Select(index => mesh.Vertices[index].Position);

        AssertNear(new Rect(x, y, w, h), mesh.MeasureBounds());
        // Summing the triangles finds gaps and overlaps that the bounds alone would not show.
        Assert.Equal(area, corners.Chunk(3).Sum(Area), 1f);

        static float Area(Vector2[] p) => MathF.Abs(Vector2.Cross(p[1] - p[0], p[2] - p[0])) / 2f;
    }

    [Theory]
    [MemberData(nameof(InkedBand.Bands), MemberType = typeof(InkedBand))]
    public void ARoundPictureIsDrawnOnlyWhereItHasInk(float inner, float outer)
    {
        // The sprite takes only part of its texture and is drawn at other proportions, so
        // positions are divided by the size to compare them as fractions.
        var sprite = new Sprite(new Texture(64, 64), new Rect(16f, 0f, 32f, 64f)) { InkedBand = (inner, outer) };
        var size = new Vector2(200f, 100f);
        var mesh = Box(width: size.X, height: size.Y).Pin(Alignment.LowerLeft).Add(new Image { Sprite = sprite }).GetMesh();

        var corners = mesh.Indices.ToArray().Select(index => (mesh.Vertices[index].Position / size, mesh.Vertices[index].Uv));
        InkedBand.AssertCoversOnlyTheBand(sprite, [.. corners.Chunk(3)]);
    }

    [Fact]
    public void MasksCutAndGroupsFade()
    {
        var mask = Box().Add(new RectMask()).UiRect;
        mask.Add(new CanvasGroup { Alpha = 0.5f });
        var panel = Panel(mask, 400f, 400f);
        // Turned by 30 degrees, the 400-wide panel still covers the 100-wide mask, so the cut mesh
        // must have exactly the mask's size.
        panel.LocalEulerAngles = new Vector3(0f, 0f, 30f);
        panel.Add(new CanvasGroup { Alpha = 0.4f });

        var mesh = Assert.Single(Batches()).Mesh;

        AssertNear(new Vector2(100f), mesh.Bounds.Size.XY);
        // Group alphas multiply down the hierarchy: 0.5 × 0.4 = 0.2.
        Assert.Equal(0.2f, mesh.Vertices[0].Color.A, 0.01f);

        // A second owner's group on the same object fades it further instead of going unheard.
        panel.Add(new CanvasGroup { Alpha = 0.5f });
        Assert.Equal(0.1f, Assert.Single(Batches()).Mesh.Vertices[0].Color.A, 0.01f);
    }

    [Fact]
    public void CardsBatchAcrossEachOtherButOverlapsKeepTheirOrder()
    {
        // Frames, icons and labels: text has a batch of its own, so that neither shader samples the other's texture.
        AddCards();
        var batches = Batches();
        Assert.Equal(3, batches.Length);
        Assert.All(batches, batch => Assert.Single(batch.Mesh.Vertices.ToArray().Select(vertex => vertex.Normal.X > 0f).Distinct()));

        // This image shares the frames' texture but lies over the cards. Joining the frames' batch
        // would draw it beneath icons and labels, so it needs a fourth.
        Box().Stretch().Add(new Image { Sprite = Frame });
        Assert.Equal(4, Batches().Length);
    }

    [Fact]
    public void AStillFrameAllocatesNothingAndChangesNoMesh()
    {
        AddCards();
        Root.Require<Canvas>().Camera = Spawn(new Camera());
        // The first frames build meshes and buffers; the count begins once nothing is left to set
        // up.
        Frames(3);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Frames(5);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        var batcher = new CanvasBatcher(Root.Require<Canvas>());
        // The left version is read before the second Build runs, so a rebuilt mesh would show as a
        // difference.
        Assert.Equal(batcher.Build()[0].Mesh.Version, batcher.Build()[0].Mesh.Version);

        static void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Tick();
                Graphics.DrawFrame();
            }
        }
    }

    private CanvasBatch[] Batches() => new CanvasBatcher(Root.Require<Canvas>()).Build().ToArray();

    private void AddCards()
    {
        var grid = Box().Stretch().Add(new GridLayout { Spacing = new Vector2(10f) });
        for (var i = 0; i < 20; i++)
        {
            var card = Box(grid.Transform).Add(new Image { Sprite = Frame, Kind = ImageKind.Sliced });
            Box(card.Transform).Stretch(10f).Add(new Image { Sprite = Icon, KeepsAspect = true });
            Box(card.Transform).Stretch().Add(new TextLabel { Text = $"{i}" }).UiRect.Add(new UiOutline());
        }

        // The grid places the cards during the tick. Cards still lying on one another would
        // overlap and could not share batches.
        Tick();
    }
}
