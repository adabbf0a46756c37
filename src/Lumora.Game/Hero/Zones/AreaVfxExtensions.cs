/*
 * Scales a ground effect to a given radius, or shrinks it away frame by frame.
 */
namespace Lumora.Hero;

/// <summary>For effects that cover a circle on the ground.</summary>
internal static class AreaVfxExtensions
{
    extension(Vfx vfx)
    {
        public void FitRadius(float radius, float defaultRadius)
        {
            // A radius of 3 with a default of 1.5 gives scale 2; a default of 0 or less leaves it
            // at 1.
            var scale = defaultRadius > 0f ? radius / defaultRadius : 1f;
            vfx.Transform.LocalScale = new Vector3(scale, 1f, scale);
        }

        public IEnumerable<Wait> DownscaleRoutine()
        {
            for (var t = 1f; t > 0f;)
            {
                // At 4 per second the shrinking takes about a quarter of a second.
                t -= 4f * Time.Delta;
                vfx.Transform.LocalScale = new Vector3(MathX.Clamp01(t));
                yield return Wait.Frame;
            }
        }
    }
}
