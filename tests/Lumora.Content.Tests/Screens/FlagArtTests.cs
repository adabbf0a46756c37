using SkiaSharp;

namespace Lumora.Content.Tests;

public sealed class FlagArtTests
{
    /// <summary>The most of the cloth that a pattern may cover: past it the cloth's colour reads as a stripe of the pattern's.</summary>
    private const float MostCovered = 0.4f;

    /// <summary>
    /// A pattern leaves most of the cloth showing, so that a colour picked for the cloth is the flag's colour: bands of a third
    /// each left only a middle stripe of it.
    /// </summary>
    [Fact]
    public void EveryPatternLeavesMostOfTheClothShowing()
    {
        foreach (var (type, path) in FlagArt.PatternPaths)
        {
            using var bitmap = new SKBitmap(100, 100);
            using (var canvas = new SKCanvas(bitmap))
            {
                canvas.Clear(SKColors.Transparent);
                canvas.Draw(path, Color.White);
            }

            var covered = bitmap.Pixels.Sum(pixel => pixel.Alpha / 255f) / bitmap.Pixels.Length;
            Assert.True(covered is > 0.1f and <= MostCovered, $"{type} covers {covered:P0} of the cloth.");
        }
    }
}
