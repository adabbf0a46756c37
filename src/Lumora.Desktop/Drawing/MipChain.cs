namespace Lumora.Desktop;

/// <summary>
/// A premultiplied picture and its ever smaller halves, down to one pixel, made here rather than by the graphics driver:
/// a driver that draws without a card spends longer getting ready for its first mipmap than this takes.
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
        _levels = [.. _sizes.Select(size => new uint[size.Width * size.Height])];
    }

    public int Count => _levels.Length;

    public (int Width, int Height) SizeOf(int level) => _sizes[level];

    public Span<uint> Pixels(int level) => _levels[level];

    /// <summary>
    /// Remakes the rows of a level that depend on the given rows of the one above it, and answers which rows those are.
    /// Each pixel is the mean of the two by two that it covers, cut off at the edge of a picture of odd size.
    /// </summary>
    public (int Start, int Count) Shrink(int level, int aboveStart, int aboveCount)
    {
        var (width, height) = _sizes[level];
        var (aboveWidth, aboveHeight) = _sizes[level - 1];
        var (above, pixels) = (_levels[level - 1], _levels[level]);
        var start = Math.Min(aboveStart / 2, height - 1);
        var end = Math.Min((aboveStart + aboveCount + 1) / 2, height);
        for (var y = start; y < end; y++)
        {
            var (top, bottom) = (Math.Min(y * 2, aboveHeight - 1) * aboveWidth, Math.Min(y * 2 + 1, aboveHeight - 1) * aboveWidth);
            for (var x = 0; x < width; x++)
            {
                var (left, right) = (Math.Min(x * 2, aboveWidth - 1), Math.Min(x * 2 + 1, aboveWidth - 1));
                pixels[y * width + x] = Mean(above[top + left], above[top + right], above[bottom + left], above[bottom + right]);
            }
        }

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
}
