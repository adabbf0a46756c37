/*
 * Exercises a chain of ever smaller copies of a picture, from its level sizes to its pixel
 * averages and partial updates. ShrinkPicture makes level 1 from picture rows, and Shrink makes
 * each further level from the one above, so levels must be remade in order. Both return the first
 * row remade and the number of rows, which feed the next call.
 */
namespace Lumora.Desktop.Tests;

public sealed class MipChainTests
{
    [Fact]
    public void LevelsHalveDownToOnePixelAndAnOddSideStopsAtOne()
    {
        var mips = new MipChain(6, 3);

        Assert.Equal([(6, 3), (3, 1), (1, 1)], Enumerable.Range(0, mips.Count).Select(mips.SizeOf));
    }

    [Fact]
    public void EachPixelIsTheRoundedMeanOfItsFourPerChannel()
    {
        var mips = new MipChain(2, 2);
        uint[] top = [0xFF000000, 0xFF010203, 0xFFFFFFFF, 0x01020304];

        Assert.Equal((0, 1), mips.ShrinkPicture(top, 0));
        Assert.Equal(Mean(top), mips.Pixels(1)[0]);

        // Adding 2 before dividing by 4 rounds to nearest: the lowest channel sums to 0 + 3 + 255
        // + 4 = 262, which gives 66. The long keeps the top channel's shift from overflowing an
        // int.
        static uint Mean(uint[] pixels) => (uint)Enumerable.Range(0, 4)
            .Sum(channel => (long)((pixels.Sum(pixel => pixel >> channel * 8 & 255) + 2) / 4) << channel * 8);
    }

    [Fact]
    public void AChangedRowRemakesOnlyTheRowsThatItCoversBelow()
    {
        var mips = new MipChain(8, 8);
        var picture = Enumerable.Repeat(0xFFFFFFFFu, 64).ToArray();
        mips.ShrinkPicture(picture, 0);
        for (var level = 2; level < mips.Count; level++)
            mips.Shrink(level, 0, mips.SizeOf(level - 1).Height);

        picture.AsSpan(5 * 8, 8).Fill(0);
        // Row 5 is averaged with row 4, so both must be handed over although just one changed.
        var (first, rows) = mips.PictureRowsFor(5, 1);
        List<(int, int)> remade = [mips.ShrinkPicture(picture.AsSpan(first * 8, rows * 8), first)];
        for (var level = 2; level < mips.Count; level++)
            remade.Add(mips.Shrink(level, remade[^1].Item1, remade[^1].Item2));

        Assert.Equal((4, 2), (first, rows));
        Assert.Equal([(2, 1), (1, 1), (0, 1)], remade);
        // Level 1 is four pixels wide, so this reads the first of each row. Row 2 mixes two white
        // pixels with two clear ones: (510 + 2) / 4 = 128, or 0x80.
        Assert.Equal([0xFFFFFFFF, 0xFFFFFFFF, 0x80808080, 0xFFFFFFFF], Enumerable.Range(0, 4).Select(row => mips.Pixels(1)[row * 4]));
    }

    /// <summary>
    /// Bands have an even number of rows, so no pair of rows is split between two calls; the last
    /// band may be shorter.
    /// </summary>
    [Theory]
    [InlineData(6, 5, 2)]
    [InlineData(5, 7, 4)]
    [InlineData(4, 1, 2)]
    public void ThePictureInBandsMakesWhatItMakesWhole(int width, int height, int bandRows)
    {
        var picture = Enumerable.Range(0, width * height).Select(i => (uint)(i * 0x01030507)).ToArray();
        var (whole, banded) = (new MipChain(width, height), new MipChain(width, height));
        whole.ShrinkPicture(picture, 0);

        for (var row = 0; row < height; row += bandRows)
            banded.ShrinkPicture(picture.AsSpan(row * width, Math.Min(bandRows, height - row) * width), row);

        Assert.Equal(whole.Pixels(1).ToArray(), banded.Pixels(1).ToArray());
    }
}
