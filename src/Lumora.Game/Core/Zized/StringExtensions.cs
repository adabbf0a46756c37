/*
 * Helpers for display text and for text typed or stored by others. The fixed-argument
 * FormatColored overloads all lead to the one taking pairs, which wraps each text in a colour tag
 * through ColorizeRich before formatting. The path helper turns "a/b/" into "a" and gives an empty
 * string when no parent is left, as for "/a".
 */
using System.Diagnostics.CodeAnalysis;

namespace Zized;

/// <summary>Rich-text colouring, plural forms and forgiving number parsing.</summary>
internal static class StringExtensions
{
    public static string ColorizeRich(this string str, Color color) => $"<color={ColorExtensions.ToHex(color)}>{str}</color>";

    public static string FormatColored(this string str, string value, Color color) => str.FormatColored((value, color));

    public static string FormatColored(this string str, string v1, Color c1, string v2, Color c2) =>
        str.FormatColored((v1, c1), (v2, c2));

    public static string FormatColored(this string str, string v1, Color c1, string v2, Color c2, string v3, Color c3) =>
        str.FormatColored((v1, c1), (v2, c2), (v3, c3));

    /// <summary>
    /// Without arguments the text skips string.Format, so its braces come back untouched.
    /// </summary>
    public static string FormatColored(this string str, params (string Text, Color Color)[]? args) =>
        args.IsNullOrEmpty() ? str : string.Format(str, args.Select(object (arg) => arg.Text.ColorizeRich(arg.Color)).ToArray());

    public static string GetCountedString(this int count, string one, string many, string more) =>
        (count % 100, count % 10) switch
        {
            ( >= 6 and <= 19, _) => many,
            (_, 1) => one,
            (_, >= 2 and <= 4) => many,
            _ => more,
        };

    /// <summary>
    /// Null, malformed text and numbers outside the range of int give the fallback.
    /// </summary>
    public static int ParseInt(this string? text, int fallback = 0) => int.TryParse(text, out var value) ? value : fallback;

    public static float ParseFloat(this string? text, float fallback = 0f) =>
        float.TryParse(text, out var value) ? value : fallback;

    /// <summary>
    /// Both "-1" and "70000" are out of range and give the fallback.
    /// </summary>
    public static ushort ParseUShort(this string? text, ushort fallback = 0) =>
        ushort.TryParse(text, out var value) ? value : fallback;

    /// <summary>
    /// Enumerable.Reverse is called by name because text.Reverse() would bind to this method and
    /// never end.
    /// </summary>
    public static string Reverse(this string text) => string.Concat(Enumerable.Reverse(text));

    /// <summary>
    /// Only the first character is changed, so text with a leading space comes back as it was.
    /// </summary>
    [return: NotNullIfNotNull(nameof(text))]
    public static string? ToUpperFirst(this string? text) =>
        string.IsNullOrWhiteSpace(text) ? text : char.ToUpperInvariant(text[0]) + text[1..];

    /// <summary>A trailing slash belongs to the last component.</summary>
    public static string RemoveLastPathComponent(this string path) =>
        path.Length > 1 && path.LastIndexOf('/', path.Length - 2) is > 0 and var slash ? path[..slash] : "";
}
