/*
 * Builds flag shapes as SVG path text under cultures that write numbers differently, and parses
 * the text back to show that formatting ignores the culture.
 */
using System.Globalization;
using SkiaSharp;

namespace Lumora.Content.Tests;

public sealed class LanguageFlagsTests
{
    /// <summary>Arabic writes a minus with a mark before it, which an SVG path cannot read.</summary>
    [Theory]
    [InlineData("ar")]
    [InlineData("de-DE")]
    public void TheFlagsShapesReadInEveryCulture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            foreach (var (path, _, _) in new[] { LanguageFlags.Dot(36, 30, 13, Color.White), LanguageFlags.Band(0, 30, Color.White) })
            {
                // The parser returns null for text that it cannot read, rather than throwing.
                using var parsed = SKPath.ParseSvgPathData(path);
                Assert.NotNull(parsed);
            }
        }
        finally
        {
            // Later tests may run on this thread, so its culture is put back even after a failure.
            CultureInfo.CurrentCulture = before;
        }
    }
}
