/*
 * Checks what a texture holds after each way of writing it, after a trip through PNG or a render
 * texture, and how it keeps track of changed rows. Pixels are packed with alpha in the top byte
 * and stored row by row from the bottom, so y * width + x finds one. Blocks can also be promised
 * as functions, whose results, or errors, show up when the pixels are read.
 */
using SkiaSharp;

namespace Lumora.Engine.Tests;

public sealed class TextureTests : EngineTest
{
    [Fact]
    public void APaintedPictureIsUprightAndSurvivesPng()
    {
        var painted = Texture.Paint(2, 2, canvas => canvas.DrawRect(0f, 0f, 1f, 1f, new SKPaint { Color = new(255, 0, 0, 128) }));
        var png = painted.ToPng();

        // Painting starts at the top left, as in Skia, but a texture's rows count from the bottom,
        // so the painted pixel is at (0, 1) here and at (0, 0) in the decoded bitmap.
        Assert.Equal(Color.FromBytes(255, 0, 0, 128), painted.GetPixel(0, 1));
        Assert.Equal(new SKColor(255, 0, 0, 128), SKBitmap.Decode(png).GetPixel(0, 0));
        Assert.Equal(painted.Pixels, Texture.FromPng(png)!.Pixels);
    }

    [Fact]
    public void BrokenPngsDecodeToNothing()
    {
        var png = Texture.Generate(64, 64, uv => new Color(uv.X, uv.Y, uv.X * uv.Y)).ToPng();

        Assert.All((byte[][])[[], [1, 2, 3], png[..(png.Length / 2)]], bytes => Assert.Null(Texture.FromPng(bytes)));
    }

    [Fact]
    public void ChangedRowsCoverEveryEditOnce()
    {
        var atlas = new Texture(8, 8);
        atlas.SetPixel(0, 6, Color.Red);
        atlas.SetPixels(3, 2, 1, 2, [1u, 2u]);

        // The edits touch row 6 and rows 2 and 3. One span covers them, 5 rows from row 2, with
        // the untouched 4 and 5 among them; taking it starts the record afresh.
        Assert.Equal((2, 5), atlas.TakeChangedRows());
        Assert.Equal(0, atlas.TakeChangedRows().Count);
        Assert.Equal(2u, atlas.Pixels[3 * 8 + 3]);
    }

    [Fact]
    public void PromisedBlocksAreAllWrittenAndAFailedOneThrowsItsOwnError()
    {
        var page = new Texture(2, 2);
        page.SetPixelsLater(0, 0, 2, 1, () => [1u, 2u]);
        page.SetPixelsLater(0, 1, 2, 1, () => [3u, 4u]);
        var broken = new Texture(2, 2);
        broken.SetPixelsLater(0, 0, 2, 1, () => [1u, 2u]);
        broken.SetPixelsLater(0, 1, 2, 1, () => throw new InvalidDataException("no paint"));

        Assert.Equal([1u, 2u, 3u, 4u], page.Pixels);
        Assert.Equal("no paint", Assert.Throws<InvalidDataException>(() => broken.Pixels.ToArray()).Message);
    }

    [Fact]
    public void OnlyAFinishedPictureThatADeviceHoldsWhollyLetsItsPixelsGo()
    {
        var page = new Texture(2, 2) { HasMipmaps = true };
        page.Fill(Color.Red);
        uint[] held = [1u, 2u, 3u, 4u];

        // Letting go is refused until the page is finished and its changed rows are taken. From
        // then on the pixels come from the given function, not from the red fill.
        Assert.False(page.LetGo(() => held));
        page.Finish();
        Assert.False(page.LetGo(() => held));
        page.TakeChangedRows();
        Assert.True(page.LetGo(() => held));
        Assert.Equal(held, page.Pixels);
        Assert.False(new Texture(2, 2) { HoldsAlphaOnly = true }.LetGo(() => held));
    }

    [Fact]
    public void AnAlphaOnlyTextureReadsBackWhiteWithTheAlphaOfEachWay()
    {
        var atlas = new Texture(4, 4) { HoldsAlphaOnly = true };
        atlas.SetAlpha(1, 2, 2, 1, [10, 20]);
        atlas.SetPixels(0, 0, 1, 2, [0x30FF0000u, 0x40FFFFFFu]);
        atlas.SetPixelsLater(3, 3, 1, 1, () => [0x50000000u]);

        // Row 3 is in the span through the promised block alone, so a promise counts as a change
        // too.
        Assert.Equal((0, 4), atlas.TakeChangedRows());
        Assert.Equal([0x30, 0, 0, 0, 0x40, 0, 0, 0, 0, 10, 20, 0, 0, 0, 0, 0x50], atlas.Alpha.ToArray());
        Assert.Equal(0x14FFFFFFu, atlas.Pixels[2 * 4 + 2]);
        Assert.Equal(Color.FromPacked(0x0AFFFFFFu), atlas.GetPixel(1, 2));
        Assert.Throws<InvalidOperationException>(() => atlas.SetPixel(0, 0, Color.Red));
    }

    [Fact]
    public void AMaskThatIsLoadedAndSavedWithoutAWindowKeepsItsPicture()
    {
        var mask = RenderTexture.Rent(4, 4);
        Graphics.Blit(Texture.Generate(2, 2, uv => uv.Y < 0.5f ? Color.Black : Color.Red), mask);

        var stored = Texture.FromPng(Graphics.Read(mask).ToPng(singleChannel: true))!;

        // A single-channel PNG keeps red as grey, so full red comes back white.
        Assert.Equal([Color.Black, Color.White], [stored.GetPixel(3, 1), stored.GetPixel(0, 2)]);
    }

    [Fact]
    public void ThePoolHandsOutAReturnedTextureOnceAndOnlyForTheSameFormat()
    {
        var first = RenderTexture.Rent(8, 8);
        first.Return();
        // The second return must add nothing, or the last rent below would hand out the same
        // texture while it is in use.
        first.Return();

        Assert.NotSame(first, RenderTexture.Rent(8, 8, hasDepth: true));
        Assert.Same(first, RenderTexture.Rent(8, 8));
        Assert.NotSame(first, RenderTexture.Rent(8, 8));
    }
}
