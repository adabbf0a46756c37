/*
 * Turns lists of vector layers into outlined sprites in the theme atlas. Fill and Line make the
 * layers, Dot and Radial write path strings for them, and Draw paints the stack three times.
 * Register and All find the glyphs by reflection, so a new public static Sprite property joins
 * both without being listed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Lumora.Content;

internal static partial class Glyphs
{
    private const int Pixels = 144;
    private const float Margin = 6f;
    private const float Outline = 5.5f;
    private const float Lip = 3f;

    /// <summary>
    /// Reading a property paints its glyph if it is not painted yet, so walking through this draws
    /// the whole set.
    /// </summary>
    public static IEnumerable<Sprite> All => Properties.Select(property => (Sprite)property.GetValue(null)!);

    private static IEnumerable<PropertyInfo> Properties => typeof(Glyphs)
        .GetProperties(BindingFlags.Public | BindingFlags.Static).Where(property => property.PropertyType == typeof(Sprite));

    /// <summary>Lets game code and settings load a glyph as <c>Glyphs/Name</c>.</summary>
    public static void Register()
    {
        // Only the getter is captured here, so registering paints nothing.
        foreach (var property in Properties)
            Assets.Register($"Glyphs/{property.Name}", () => property.GetValue(null)!);
    }

    /// <summary>A filled shape with softened corners.</summary>
    private static Layer Fill(string path, Color? color = null) => new(path, color ?? Theme.White, 4f, IsFilled: true);

    private static Layer Line(string path, float width, Color? color = null) =>
        new(path, color ?? Theme.White, width, IsFilled: false);

    /// <summary>
    /// Two half circles, starting from the leftmost point. The closing space lets dots be joined
    /// with +, and the invariant format keeps 3.5 from becoming "3,5" in some cultures.
    /// </summary>
    private static string Dot(float x, float y, float radius) => FormattableString.Invariant(
        $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z ");

    /// <summary>A closed outline around the middle whose corners take the radii in turn, beginning at the top.</summary>
    private static string Radial(int repeats, float[] radii, float y = 50f) =>
        "M" + string.Join(" L", Enumerable.Range(0, repeats * radii.Length).Select(corner =>
        {
            // Corner 0 points straight up. Five repeats of two radii give ten corners, 36 degrees
            // apart.
            var (sin, cos) = float.SinCosPi(2f * corner / (repeats * radii.Length));
            var radius = radii[corner % radii.Length];
            return FormattableString.Invariant($"{50f + radius * sin:F1} {y - radius * cos:F1}");
        })) + " Z";

    /// <summary>Stacks the layers, on a grid of 100 with y down, and puts one outline around them all.</summary>
    private static Sprite Draw(Layer[] layers, float turn = 0f, [CallerMemberName] string name = "") =>
        ThemeAtlas.Add(name, Pixels, Pixels, canvas =>
        {
            canvas.Scale(Pixels / (100f + 2f * Margin));
            canvas.Translate(Margin, Margin - Lip / 2f);
            // The order matters: the lowered ink makes a lip below, the second pass the outline,
            // and the colours cover both.
            Pass(Lip, Outline, Theme.Ink);
            Pass(0f, Outline, Theme.Ink);
            Pass(0f, 0f, null);

            void Pass(float drop, float spread, Color? color)
            {
                canvas.Save();
                canvas.Translate(0f, drop);
                // Turning after the drop keeps the lip at the bottom, whichever way the glyph is
                // turned.
                canvas.RotateDegrees(turn, 50f, 50f);
                foreach (var layer in layers)
                {
                    // The spread counts on both sides: a fill's edge of 4 becomes 15 in the ink
                    // passes.
                    canvas.Draw(layer.Path, color ?? layer.Color, layer.Width + 2f * spread);
                    if (layer.IsFilled)
                        canvas.Draw(layer.Path, color ?? layer.Color);
                }

                canvas.Restore();
            }
        });

    private readonly record struct Layer(string Path, Color Color, float Width, bool IsFilled);
}
