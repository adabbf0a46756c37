using System.Text;

namespace DadidTools;

/// <summary>Rewrites right-to-left text into the order in which labels draw it.</summary>
internal static class BidirectionalTextUtils
{
    private const int BufferCapacity = 4096;

    private static readonly char[] _buffer = new char[BufferCapacity];
    private static UnicodeTable? _unicodeTable;

    static BidirectionalTextUtils() => Statics.OnReset(() => _unicodeTable = null);

    /// <summary>Reverses the order of runs, and right-to-left runs in themselves. Spaces and digits run left to right.</summary>
    public static string ConvertToLtr(string text)
    {
        var output = (text.Length <= BufferCapacity ? _buffer : new char[text.Length]).AsSpan(0, text.Length);
        for (int start = 0, end; start < text.Length; start = end)
        {
            // A piece keeps its inner order: one right-to-left code point, or a whole run of the others.
            var isRtl = IsRtlAt(text, start, out var length);
            for (end = start + length; !isRtl && end < text.Length && !IsRtlAt(text, end, out length);)
                end += length;
            text.AsSpan(start..end).CopyTo(output[^end..]);
        }

        return new string(output);
    }

    private static bool IsRtlAt(string text, int index, out int length)
    {
        Rune.DecodeFromUtf16(text.AsSpan(index), out var rune, out length);
        return (_unicodeTable ??= new UnicodeTable()).IsRtlChar(rune.Value);
    }
}
