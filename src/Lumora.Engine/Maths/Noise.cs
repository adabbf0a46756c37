/*
 * Blends four hashed corner gradients per unit cell; neighbouring cells hash shared corners alike,
 * so they join without seams.
 */
namespace Lumora.Engine;

/// <summary>Smooth gradient noise, the same on every run.</summary>
public static class Noise
{
    /// <summary>0..1, with features about one unit wide.</summary>
    public static float At(float x, float y)
    {
        var (column, row) = (MathX.FloorToInt(x), MathX.FloorToInt(y));
        var (u, v) = (Fade(x - column), Fade(y - row));
        var below = MathX.Lerp(Corner(column, row), Corner(column + 1, row), u);
        var above = MathX.Lerp(Corner(column, row + 1), Corner(column + 1, row + 1), u);
        // The blend reaches at most about 0.7071 either way, so this factor scales it to half a
        // unit around 0.5.
        return MathX.Clamp01(0.5f + MathX.Lerp(below, above, v) * 0.7071f);

        float Corner(int cornerX, int cornerY)
        {
            // Casting through uint stops a negative row from sign-extending over the column's
            // bits.
            var bits = SeededRandom.Mix((ulong)(uint)cornerX << 32 ^ (uint)cornerY ^ 0x9E3779B97F4A7C15);
            var (sin, cos) = MathF.SinCos((bits >> 48) * (MathF.Tau / 65536f));
            return cos * (x - cornerX) + sin * (y - cornerY);
        }
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6f - 15f) + 10f);
}
