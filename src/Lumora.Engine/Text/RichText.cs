/*
 * Turns a text into styled characters in a single pass from left to right. Parse stamps the
 * current bold, colour and size on each character, while TryApply changes that state whenever it
 * recognises a tag. The state lives in the instance and is cleared when Parse starts, so one
 * instance can read many texts in turn but not two at once.
 */
using System.Globalization;
using System.Text;

namespace Lumora.Engine;

/// <summary>Reads the tags <c>b</c>, <c>color</c> and <c>size</c> in either letter case. Anything else stays text.</summary>
internal sealed class RichText
{
    /// <summary>
    /// Counts both angle brackets, and bounds the search for the closing one.
    /// </summary>
    private const int LongestTag = 24;

    private static readonly Dictionary<string, Color> NamedColors = new(StringComparer.OrdinalIgnoreCase)
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["grey"] = Color.Grey,
        ["gray"] = Color.Grey,
        ["red"] = Color.Red,
        ["green"] = Color.Hex(0x008000),
        ["lime"] = Color.Green,
        ["blue"] = Color.Blue,
        ["yellow"] = Color.Yellow,
        ["orange"] = Color.Hex(0xFFA500),
        ["cyan"] = Color.Hex(0x00FFFF),
        ["magenta"] = Color.Hex(0xFF00FF),
        ["purple"] = Color.Hex(0x800080),
    };

    private readonly Stack<Color> _colors = [];
    private readonly Stack<float> _sizes = [];
    private int _boldDepth;

    public void Parse(string text, bool readTags, Font font, List<StyledCharacter> result)
    {
        result.Clear();
        _colors.Clear();
        _sizes.Clear();
        _boldDepth = 0;
        for (var index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            // An end of 1 would be an empty tag, which stays text. For the opening bold tag the
            // end is 2, and the index moves on by 3.
            if (readTags && rest[0] == '<' && rest[..Math.Min(rest.Length, LongestTag)].IndexOf('>') is > 1 and var end
                && TryApply(rest[1..end]))
            {
                index += end + 1;
                continue;
            }

            // An unpaired surrogate decodes to the replacement character with length 1, so the
            // loop still advances. A proper pair gives one character, indexed at its first half.
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            Color? color = _colors.Count > 0 ? _colors.Peek() : null;
            var size = _sizes.Count > 0 ? _sizes.Peek() : 0f;
            result.Add(new StyledCharacter(rune.Value, index, font.GetGlyph(rune.Value), _boldDepth > 0, size, color));
            index += length;
        }
    }

    private static bool Is(ReadOnlySpan<char> text, string name) => text.Equals(name, StringComparison.OrdinalIgnoreCase);

    private static bool TryReadColor(ReadOnlySpan<char> text, out Color color) =>
        Color.TryParse(text, out color) || NamedColors.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(text, out color);

    /// <summary>
    /// Bold and closing tags must match as a whole, so b=1 stays text. A surplus closing tag is
    /// swallowed without effect.
    /// </summary>
    private bool TryApply(ReadOnlySpan<char> tag)
    {
        var equals = tag.IndexOf('=');
        var name = equals < 0 ? tag : tag[..equals];
        var value = equals < 0 ? default : tag[(equals + 1)..].Trim('"');
        if (Is(tag, "b"))
            _boldDepth++;
        else if (Is(tag, "/b"))
            _boldDepth = Math.Max(0, _boldDepth - 1);
        else if (Is(name, "color") && TryReadColor(value, out var color))
            _colors.Push(color);
        else if (Is(tag, "/color"))
            _colors.TryPop(out _);
        else if (Is(name, "size") && float.TryParse(value, CultureInfo.InvariantCulture, out var size) && size is > 0f and < 1e3f)
            _sizes.Push(size);
        else if (Is(tag, "/size"))
            _sizes.TryPop(out _);
        else
            return false;

        return true;
    }
}
