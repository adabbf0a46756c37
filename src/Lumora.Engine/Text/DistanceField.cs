using SkiaSharp;

namespace Lumora.Engine;

/// <summary>Turns a glyph's outline into an image of distances to its edge, which stays sharp at any size.</summary>
internal static class DistanceField
{
    public const int Oversampling = 2;

    private const float Far = 1e9f;

    /// <summary>
    /// Samples <paramref name="area"/> (in ems), bottom row first. 128 lies on the edge, 0 and 255 lie
    /// <see cref="GlyphAtlas.Spread"/> outside and inside it.
    /// </summary>
    public static byte[] Render(Glyph glyph, Rect area, int width, int height)
    {
        var (fineWidth, fineHeight) = (width * Oversampling, height * Oversampling);
        using var bitmap = Rasterise(glyph, area, fineWidth, fineHeight);
        var coverage = bitmap.GetPixelSpan();
        var stride = bitmap.RowBytes;
        var toInk = new float[fineWidth * fineHeight];
        var toPaper = new float[toInk.Length];
        for (var y = 0; y < fineHeight; y++)
        {
            for (var x = 0; x < fineWidth; x++)
            {
                // Partial coverage tells how far from the pixel's centre the edge runs.
                var covered = coverage[y * stride + x];
                var depth = covered / 255f - 0.5f;
                toInk[y * fineWidth + x] = covered == 0 ? Far : depth < 0f ? depth * depth : 0f;
                toPaper[y * fineWidth + x] = covered == 255 ? Far : depth > 0f ? depth * depth : 0f;
            }
        }

        Propagate(toInk, fineWidth, fineHeight);
        Propagate(toPaper, fineWidth, fineHeight);

        const float scale = 0.5f / (GlyphAtlas.Spread * Face.OutlineSize * Oversampling * Oversampling);
        var sums = new float[width * height];
        for (var i = 0; i < toInk.Length; i++)
        {
            var row = height - 1 - i / fineWidth / Oversampling;
            sums[row * width + i % fineWidth / Oversampling] += MathF.Sqrt(toPaper[i]) - MathF.Sqrt(toInk[i]);
        }

        return Array.ConvertAll(sums, sum => (byte)(MathX.Clamp01(0.5f + sum * scale) * 255f + 0.5f));
    }

    private static SKBitmap Rasterise(Glyph glyph, Rect area, int width, int height)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        using var paint = new SKPaint();
        paint.IsAntialias = true;
        paint.Style = glyph.ExtraWeight > 0f ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        paint.StrokeWidth = 2f * glyph.ExtraWeight * Face.OutlineSize;
        paint.StrokeJoin = SKStrokeJoin.Round;
        canvas.Clear();
        canvas.Translate(-area.X * Face.OutlineSize, area.Max.Y * Face.OutlineSize);
        canvas.DrawPath(glyph.Outline, paint);
        return bitmap;
    }

    /// <summary>Gives every cell its squared distance to the nearest seed: columns first, then rows.</summary>
    private static void Propagate(float[] grid, int width, int height)
    {
        var longest = Math.Max(width, height);
        var (values, apexes, starts) = (new float[longest], new int[longest], new float[longest + 1]);
        for (var x = 0; x < width; x++)
            Line(x, width, height);
        for (var y = 0; y < height; y++)
            Line(y * width, 1, width);

        // Each cell stands for a parabola; the answer is their lower envelope.
        void Line(int first, int step, int count)
        {
            var top = -1;
            for (var i = 0; i < count; i++)
            {
                if ((values[i] = grid[first + i * step]) >= Far)
                    continue;

                var start = -Far;
                for (; top >= 0; top--)
                {
                    var apex = apexes[top];
                    start = (values[i] - values[apex] + i * i - apex * apex) / (2 * (i - apex));
                    if (start > starts[top])
                        break;
                }

                apexes[++top] = i;
                starts[top] = start;
            }

            for (int i = 0, current = 0; top >= 0 && i < count; i++)
            {
                while (current < top && starts[current + 1] < i)
                    current++;
                var apex = apexes[current];
                grid[first + i * step] = values[apex] + (i - apex) * (i - apex);
            }
        }
    }
}
