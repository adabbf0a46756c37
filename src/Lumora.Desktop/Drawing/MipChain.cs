namespace Lumora.Desktop;

/// <summary>
/// The ever smaller halves of a premultiplied picture, down to one pixel, made here rather than by the graphics driver:
/// a driver that draws without a card spends longer getting ready for its first mipmap than this takes. The picture itself
/// is not kept, for it is by far the largest: it is handed in a band of rows at a time.
/// </summary>
internal sealed class MipChain
{
    private const uint EvenChannels = 0x00FF00FF;

    private readonly uint[][] _levels;
    private readonly (int Width, int Height)[] _sizes;

    public MipChain(int width, int height)
    {
        List<(int, int)> sizes = [(width, height)];
        while (sizes[^1] is var (w, h) && (w > 1 || h > 1))
            sizes.Add((Math.Max(w / 2, 1), Math.Max(h / 2, 1)));

        _sizes = [.. sizes];
        _levels = [[], .. _sizes.Skip(1).Select(size => new uint[size.Width * size.Height])];
    }

    public int Count => _levels.Length;

    public (int Width, int Height) SizeOf(int level) => _sizes[level];

    /// <summary>From level 1 on.</summary>
    public Span<uint> Pixels(int level) => _levels[level];

    /// <summary>The rows of the picture that remaking the first smaller level after a change of these rows reads.</summary>
    public (int Start, int Count) PictureRowsFor(int start, int count)
    {
        var (first, end) = (start & ~1, Math.Min(start + count + 1 & ~1, _sizes[0].Height));
        return (first, end - first);
    }

    /// <summary>
    /// Remakes the rows of level 1 that lie under a band of the picture's rows, which begins at an even row, and answers which
    /// rows those are. A band that is not the last must have an even number of rows.
    /// </summary>
    public (int Start, int Count) ShrinkPicture(ReadOnlySpan<uint> band, int firstRow)
    {
        var (start, rows) = (firstRow / 2, band.Length / _sizes[0].Width);
        var end = Math.Min((firstRow + rows + 1) / 2, _sizes[1].Height);
        Remake(1, start, end, band, firstRow);
        return (start, Math.Max(end - start, 0));
    }

    /// <summary>
    /// Remakes the rows of a level past the first smaller one that depend on the given rows of the one above it, and answers
    /// which rows those are.
    /// </summary>
    public (int Start, int Count) Shrink(int level, int aboveStart, int aboveCount)
    {
        var height = _sizes[level].Height;
        var start = Math.Min(aboveStart / 2, height - 1);
        var end = Math.Min((aboveStart + aboveCount + 1) / 2, height);
        Remake(level, start, end, _levels[level - 1], 0);
        return (start, end - start);
    }

    /// <summary>Per channel, rounded; two channels at a time, each with room for its carries.</summary>
    private static uint Mean(uint a, uint b, uint c, uint d)
    {
        var even = (a & EvenChannels) + (b & EvenChannels) + (c & EvenChannels) + (d & EvenChannels) + 0x00020002;
        var odd = (a >> 8 & EvenChannels) + (b >> 8 & EvenChannels) + (c >> 8 & EvenChannels) + (d >> 8 & EvenChannels)
            + 0x00020002;
        return (even >> 2 & EvenChannels) | (odd >> 2 & EvenChannels) << 8;
    }

    /// <summary>Each pixel is the mean of the two by two that it covers, cut off at the edge of a picture of odd size.</summary>
    private void Remake(int level, int start, int end, ReadOnlySpan<uint> above, int aboveFirstRow)
    {
        var width = _sizes[level].Width;
        var (aboveWidth, aboveHeight) = _sizes[level - 1];
        var pixels = _levels[level];
        for (var y = start; y < end; y++)
        {
            var top = (Math.Min(y * 2, aboveHeight - 1) - aboveFirstRow) * aboveWidth;
            var bottom = (Math.Min(y * 2 + 1, aboveHeight - 1) - aboveFirstRow) * aboveWidth;
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(x * 2, aboveWidth - 1), Math.Min(x * 2 + 1, aboveWidth - 1));
                pixels[y * width + x] = Mean(above[top + left], above[top + right], above[bottom + left], above[bottom + right]);
            }
        }
    }
}
