/*
 * Paints one small flag per language into the shared theme atlas when the list is first read, and
 * keeps the sprites from then on. Each flag is a stack of equal stripes with marks laid over them
 * in the order given; two helpers write the SVG paths of upright bands and discs.
 */
using SkiaSharp;

namespace Lumora.Content;

/// <summary>A simplified flag for each language, named by its three-letter code and drawn on a grid of 90×60.</summary>
internal static class LanguageFlags
{
    private static readonly Color White = Color.White;
    private static readonly Color Red = Color.Hex(0xE03A3E);
    private static readonly Color Blue = Color.Hex(0x2456B8);
    private static readonly Color Gold = Color.Hex(0xFFCE2E);
    private static readonly Color Green = Color.Hex(0x1E9B54);
    private static readonly Color Black = Color.Hex(0x26222B);

    /// <summary>
    /// Later marks cover earlier ones, so a wide white line goes before the narrower red one on the
    /// same path: 20 under 11 leaves a white rim of 4.5 on each side.
    /// </summary>
    public static Sprite[] All => field ??=
    [
        Flag("eng", [Blue], ("M0 0 L90 60 M90 0 L0 60", White, 12f), ("M0 0 L90 60 M90 0 L0 60", Red, 4f),
            ("M45 0 V60 M0 30 H90", White, 20f), ("M45 0 V60 M0 30 H90", Red, 11f)),
        Flag("rus", [White, Blue, Red]),
        Flag("ukr", [Blue, Gold]),
        Flag("deu", [Black, Red, Gold]),
        Flag("fra", [White], Band(0, 30, Blue), Band(60, 90, Red)),
        Flag("spa", [Red, Gold, Gold, Red]),
        Flag("ita", [White], Band(0, 30, Green), Band(60, 90, Red)),
        Flag("por", [Red], Band(0, 36, Green), Dot(36, 30, 13, Gold), Dot(36, 30, 7, Red)),
        Flag("jpn", [White], Dot(45, 30, 17, Red)),
        Flag("zho", [Red], ("M20 9 L27 30 L9 17 H31 L13 30 Z", Gold, 0f),
            Dot(37, 8, 2, Gold), Dot(43, 15, 2, Gold), Dot(43, 25, 2, Gold), Dot(37, 32, 2, Gold)),
        Flag("kor", [White], Dot(45, 30, 15, Blue),
            ("M30 30 a15 15 0 0 1 30 0 a7.5 7.5 0 0 0 -15 0 a7.5 7.5 0 0 1 -15 0", Red, 0f),
            ("M15 19 l7 -10 M75 19 l-7 -10 M15 41 l7 10 M75 41 l-7 10", Black, 6f)),
        Flag("hin", [Color.Hex(0xFF9933), White, Green], Dot(45, 30, 8, Blue), Dot(45, 30, 5, White), Dot(45, 30, 2, Blue)),
        Flag("ara", [Green], Dot(44, 30, 17, White), Dot(50, 28, 14, Green)),
    ];

    internal static (string, Color, float) Band(int left, int right, Color color) =>
        (FormattableString.Invariant($"M{left} 0 H{right} V60 H{left} Z"), color, 0f);

    /// <summary>
    /// Two half circles, because an SVG arc that ends where it starts draws nothing. A radius of 17
    /// at x 45 starts at 28, goes 34 right and comes back.
    /// </summary>
    internal static (string, Color, float) Dot(int x, int y, int radius, Color color) =>
        (FormattableString.Invariant(
            $"M{x - radius} {y} a{radius} {radius} 0 1 0 {2 * radius} 0 a{radius} {radius} 0 1 0 {-2 * radius} 0 Z"), color, 0f);

    /// <param name="stripes">From the top down.</param>
    /// <param name="marks">Filled where the width is 0.</param>
    private static Sprite Flag(string code, Color[] stripes, params (string Path, Color Color, float Width)[] marks) =>
        ThemeAtlas.Add(code, 150, 105, canvas =>
        {
            // The grid plus 5 units on each side is 100×70, which times 1.5 fills the 150×105
            // sprite. The margin has room for the outer 4.5 of the outline.
            canvas.Scale(1.5f);
            canvas.Translate(5f, 5f);
            using var edge = new SKRoundRect(new SKRect(0f, 0f, 90f, 60f), 9f);
            using var ink = ThemeAtlas.Brush(Theme.Ink, 9f);
            canvas.DrawRoundRect(edge, ink);
            // Clips only after the outline is drawn, or its outer half would be lost.
            canvas.ClipRoundRect(edge, antialias: true);
            // Each stripe reaches down to the bottom and the next covers it, so no seam shows
            // between them. Three stripes start at 0, 20 and 40.
            foreach (var (i, color) in stripes.Index())
                canvas.Draw(FormattableString.Invariant($"M0 {60 * i / stripes.Length} H90 V60 H0 Z"), color);
            foreach (var (path, color, width) in marks)
                canvas.Draw(path, color, width);
        });
}
