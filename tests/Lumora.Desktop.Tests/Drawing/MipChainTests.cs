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
        top.CopyTo(mips.Pixels(0));

        Assert.Equal((0, 1), mips.Shrink(1, 0, 2));
        Assert.Equal(Mean(top), mips.Pixels(1)[0]);

        static uint Mean(uint[] pixels) => (uint)Enumerable.Range(0, 4)
            .Sum(channel => (long)((pixels.Sum(pixel => pixel >> channel * 8 & 255) + 2) / 4) << channel * 8);
    }

    [Fact]
    public void AChangedRowRemakesOnlyTheRowsThatItCoversBelow()
    {
        var mips = new MipChain(8, 8);
        mips.Pixels(0).Fill(0xFFFFFFFF);
        for (var level = 1; level < mips.Count; level++)
            mips.Shrink(level, 0, mips.SizeOf(level - 1).Height);

        mips.Pixels(0)[(5 * 8)..(6 * 8)].Fill(0);
        var (start, count) = (5, 1);
        List<(int, int)> remade = [];
        for (var level = 1; level < mips.Count; level++)
            remade.Add((start, count) = mips.Shrink(level, start, count));

        Assert.Equal([(2, 1), (1, 1), (0, 1)], remade);
        Assert.Equal([0xFFFFFFFF, 0xFFFFFFFF, 0x80808080, 0xFFFFFFFF], Enumerable.Range(0, 4).Select(row => mips.Pixels(1)[row * 4]));
    }
}
