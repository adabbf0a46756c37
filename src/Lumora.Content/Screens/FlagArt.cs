/*
 * Produces the tintable sprites of the flag from SVG path strings. The emblem and pattern tables
 * hold one path per type, written out or put together by the shape helpers below, while a cloth
 * gets its print from a switch on its number. Register only stores a factory for each resource
 * name; the drawing happens in Mask or Cloth when such a factory runs, and ends up in ThemeAtlas.
 * Register has to come before a flag asks for its pieces.
 */
using SkiaSharp;

namespace Lumora.Content;

/// <summary>
/// The pieces of an island's flag, painted white on first use so that a colour tints them: ten cloth textures, the emblems
/// and the patterns. They are the resources "Flags/&lt;name&gt;".
/// </summary>
internal static class FlagArt
{
    public const string Folder = "Flags";
    /// <summary>
    /// Sprites are 128 across while paths use a sheet of 100, so both painters scale by 1.28 before
    /// they draw.
    /// </summary>
    private const int Size = 128;

    private static readonly Color Light = Color.White;
    /// <summary>
    /// Under a tint that multiplies, white gives the full colour and this about 79 to 84 percent of
    /// it, so a print stays visible in whatever light colour the cloth takes.
    /// </summary>
    private static readonly Color Shadow = Color.Hex(0xC9CCD6);

    /// <summary>Drawn on a sheet of 100 by 100; the gaps in the numbering are those of the saved game.</summary>
    private static readonly Dictionary<ZazududuEmblemType, string> EmblemPaths = new()
    {
        [ZazududuEmblemType.Emblem_1] = Star(5, 40, 0.45f),
        [ZazududuEmblemType.Emblem_2] = Star(6, 40, 0.55f),
        [ZazududuEmblemType.Emblem_3] = Star(8, 40, 0.5f),
        [ZazududuEmblemType.Emblem_4] = Star(4, 42, 0.35f),
        [ZazududuEmblemType.Emblem_5] = Star(12, 40, 0.75f),
        [ZazududuEmblemType.Emblem_6] = Polygon(3, 42, -90f),
        [ZazududuEmblemType.Emblem_7] = Polygon(4, 40, 45f),
        [ZazududuEmblemType.Emblem_8] = Polygon(5, 40, -90f),
        [ZazududuEmblemType.Emblem_9] = Polygon(6, 40, 0f),
        [ZazududuEmblemType.Emblem_10] = Polygon(8, 40, 22.5f),
        [ZazududuEmblemType.Emblem_11] = Circle(50, 50, 38) + Circle(50, 50, 24, clockwise: false),
        [ZazududuEmblemType.Emblem_12] = Circle(50, 50, 34),
        [ZazududuEmblemType.Emblem_13] = "M50 86 C18 62 8 44 16 28 C24 12 44 14 50 30 C56 14 76 12 84 28 C92 44 82 62 50 86 Z",
        [ZazududuEmblemType.Emblem_14] = "M42 12 H58 V28 H70 V38 H58 V74 Q72 72 80 58 L88 64 Q74 90 50 90 Q26 90 12 64 L20 58 "
            + "Q28 72 42 74 V38 H30 V28 H42 Z",
        [ZazududuEmblemType.Emblem_15] = "M14 76 L20 30 L36 50 L50 22 L64 50 L80 30 L86 76 Z",
        [ZazududuEmblemType.Emblem_16] = "M64 12 A40 40 0 1 0 88 66 A32 32 0 1 1 64 12 Z",
        [ZazududuEmblemType.Emblem_17] = Circle(50, 50, 20) + Star(12, 42, 0.62f),
        [ZazududuEmblemType.Emblem_18] = "M50 10 C66 34 78 48 78 62 A28 28 0 0 1 22 62 C22 48 34 34 50 10 Z",
        [ZazududuEmblemType.Emblem_19] = "M58 8 L22 56 H46 L38 92 L78 40 H54 Z",
        [ZazududuEmblemType.Emblem_20] = "M40 12 H60 V40 H88 V60 H60 V88 H40 V60 H12 V40 H40 Z",
        [ZazududuEmblemType.Emblem_21] = "M26 12 L50 36 L74 12 L88 26 L64 50 L88 74 L74 88 L50 64 L26 88 L12 74 L36 50 L12 26 Z",
        [ZazududuEmblemType.Emblem_22] = "M50 8 L88 50 L50 92 L12 50 Z",
        [ZazududuEmblemType.Emblem_23] = "M50 8 C84 24 90 62 50 92 C10 62 16 24 50 8 Z",
        [ZazududuEmblemType.Emblem_24] = "M50 8 L80 44 H64 L86 72 H58 V92 H42 V72 H14 L36 44 H20 Z",
        [ZazududuEmblemType.Emblem_25] = "M8 80 L36 30 L52 56 L64 40 L92 80 Z",
        [ZazududuEmblemType.Emblem_26] = "M8 46 Q20 30 32 46 T56 46 T80 46 T92 46 V62 Q80 46 68 62 T44 62 T20 62 T8 62 Z",
        [ZazududuEmblemType.Emblem_27] = "M8 50 Q30 22 62 34 L86 18 L80 50 L86 82 L62 66 Q30 78 8 50 Z",
        [ZazududuEmblemType.Emblem_28] = "M50 88 L14 40 Q20 14 50 14 Q80 14 86 40 Z",
        [ZazududuEmblemType.Emblem_29] = Circle(34, 34, 20) + Circle(34, 34, 9, clockwise: false)
            + "M46 46 L86 86 L78 92 L70 84 L64 90 L58 84 L64 78 L38 52 Z",
        [ZazududuEmblemType.Emblem_0] = "",
        [ZazududuEmblemType.Emblem_30] = "M46 6 H54 V66 H66 V74 H54 V94 H46 V74 H34 V66 H46 Z",
        [ZazududuEmblemType.Emblem_31] = "M16 14 H84 V44 Q84 76 50 92 Q16 76 16 44 Z",
        [ZazududuEmblemType.Emblem_32] = "M50 6 C62 28 80 36 72 62 C68 80 56 90 50 92 C44 90 32 80 28 62 C24 48 36 40 40 28 "
            + "C44 40 50 44 50 6 Z",
        [ZazududuEmblemType.Emblem_33] = Circle(50, 40, 28) + "M34 62 H66 V82 H34 Z",
        [ZazududuEmblemType.Emblem_34] = Circle(50, 60, 20) + Circle(26, 34, 10) + Circle(42, 22, 10) + Circle(58, 22, 10)
            + Circle(74, 34, 10),
        [ZazududuEmblemType.Emblem_35] = "M8 56 L40 44 L50 14 L60 44 L92 56 L60 62 L50 92 L40 62 Z",
        [ZazududuEmblemType.Emblem_36] = Flower(5, 20, 18),
        [ZazududuEmblemType.Emblem_37] = Flower(6, 22, 14),
        [ZazududuEmblemType.Emblem_38] = Flower(8, 24, 11),
        [ZazududuEmblemType.Emblem_39] = "M18 22 L50 54 L82 22 L82 46 L50 78 L18 46 Z",
        [ZazududuEmblemType.Emblem_40] = "M50 10 Q90 50 50 90 Q10 50 50 10 Z" + Circle(50, 50, 12, clockwise: false),
        [ZazududuEmblemType.Emblem_41] = "M8 50 Q50 8 92 50 Q50 92 8 50 Z" + Circle(50, 50, 14, clockwise: false),
        [ZazududuEmblemType.Emblem_42] = "M46 36 H54 V94 H46 Z M20 10 L28 10 L28 40 L72 40 L72 10 L80 10 L80 48 L20 48 Z "
            + "M46 4 L54 4 L54 40 L46 40 Z",
        [ZazududuEmblemType.Emblem_43] = "M24 92 V32 L16 24 V12 H30 V20 H42 V12 H58 V20 H70 V12 H84 V24 L76 32 V92 Z",
        [ZazududuEmblemType.Emblem_44] = "M50 6 V62 L86 62 Z M46 18 V62 L18 62 Z M8 70 H92 L80 88 H20 Z",
        [ZazududuEmblemType.Emblem_45] = "M48 94 V46 Q20 40 8 20 Q36 22 48 40 Q46 18 60 6 Q62 30 52 44 Q72 26 92 32 Q72 44 52 48 "
            + "V94 Z",
        [ZazududuEmblemType.Emblem_46] = "M20 40 Q20 20 36 22 Q44 8 58 18 Q80 14 80 36 Q92 44 82 58 L72 92 H28 L18 58 Q8 46 20 40 Z",
    };

    /// <summary>
    /// Each covers well under half of the cloth, so that the cloth's colour reads as the flag's: bands of a third each
    /// left the cloth a stripe in the middle, and picking blue for the cloth turned only that stripe blue.
    /// </summary>
    internal static readonly Dictionary<ZazududuPatternType, string> PatternPaths = new()
    {
        [ZazududuPatternType.Pattern1] = "M0 0 H100 V20 H0 Z M0 80 H100 V100 H0 Z",
        [ZazududuPatternType.Pattern2] = "M0 0 H20 V100 H0 Z M80 0 H100 V100 H80 Z",
        [ZazududuPatternType.Pattern3] = "M0 0 H50 V50 H0 Z",
        [ZazududuPatternType.Pattern4] = "M0 0 H22 L100 78 V100 H78 L0 22 Z",
        [ZazududuPatternType.Pattern5] = "M30 0 H46 V42 H100 V58 H46 V100 H30 V58 H0 V42 H30 Z",
        [ZazududuPatternType.Pattern6] = "M0 0 H100 V100 H0 Z M10 10 V90 H90 V10 Z",
        [ZazududuPatternType.Pattern7] = "M0 0 L56 50 L0 100 Z",
        [ZazududuPatternType.Pattern8] = "M0 0 H100 V8 H0 Z M0 23 H100 V31 H0 Z M0 46 H100 V54 H0 Z M0 69 H100 V77 H0 Z "
            + "M0 92 H100 V100 H0 Z",
        [ZazududuPatternType.Pattern9] = "M0 100 L50 40 L100 100 Z",
    };

    public static IEnumerable<ZazududuEmblemType> Emblems => EmblemPaths.Keys;
    public static IEnumerable<ZazududuPatternType> Patterns => PatternPaths.Keys;

    public static void Register()
    {
        foreach (var (type, path) in EmblemPaths)
            Assets.Register($"{Folder}/{type}", () => Mask($"{type}", path));
        // The key goes through NameOf, because ToString may give either name where two members
        // share a number. Whoever looks a pattern up needs the same call.
        foreach (var (type, path) in PatternPaths)
            Assets.Register($"{Folder}/{NameOf(type)}", () => Mask(NameOf(type), path));
        for (var texture = 1; texture <= 10; texture++)
        {
            // The factory runs after the loop, and a for loop has one variable for all its rounds:
            // without this copy every cloth would see 11. The foreach loops above have fresh
            // variables each round.
            var number = texture;
            Assets.Register($"{Folder}/Texture{number}", () => Cloth(number));
        }
    }

    /// <summary>Two patterns share their number with another, so their names are pinned here.</summary>
    public static string NameOf(ZazududuPatternType type) => type switch
    {
        ZazududuPatternType.Pattern1 => nameof(ZazududuPatternType.Pattern1),
        ZazududuPatternType.Pattern2 => nameof(ZazududuPatternType.Pattern2),
        _ => type.ToString(),
    };

    private static Sprite Mask(string name, string path) => ThemeAtlas.Add($"Flag{name}", Size, Size, canvas =>
    {
        // An empty path leaves the sprite blank, so that a type without a drawing still has a
        // resource.
        if (path is "")
            return;

        canvas.Scale(Size / 100f);
        canvas.Draw(path, Light);
    });

    // A cloth to tint: each has its own weave or print, in white and a pale shade.
    private static Sprite Cloth(int number) => ThemeAtlas.Add($"FlagTexture{number}", Size, Size, canvas =>
    {
        canvas.Scale(Size / 100f);
        canvas.Draw("M0 0 H100 V100 H0 Z", Light);
        // The last arm serves number 10, and would also serve any higher one: a new cloth needs an
        // arm here as well as a longer loop in Register.
        var print = number switch
        {
            1 => Stripes(10, vertical: false),
            2 => Stripes(10, vertical: true),
            3 => Dots(5, 4f),
            4 => Checks(5),
            5 => Waves(5),
            6 => Diagonals(8),
            7 => Dots(4, 7f) + Dots(4, 3f, shift: 12.5f),
            8 => Stars(4),
            9 => Checks(10),
            _ => Zigzags(5),
        };
        canvas.Draw(print, Shadow);
    });

    /// <summary>
    /// Corners alternate between the full radius and its inner share, starting at the top, since y
    /// grows downwards. Star(5, 40, 0.45f) has ten corners 36 degrees apart: the first at 50 10,
    /// the second at radius 18, which is 60.6 35.4.
    /// </summary>
    private static string Star(int points, float radius, float inner)
    {
        var corners = Enumerable.Range(0, points * 2).Select(i =>
        {
            var angle = (i * 180f / points - 90f) * MathF.PI / 180f;
            var r = i % 2 == 0 ? radius : radius * inner;
            return (50f + r * MathF.Cos(angle), 50f + r * MathF.Sin(angle));
        });
        return Outline(corners);
    }

    /// <summary>
    /// The turn is the angle of the first corner in degrees, with 0 to the right and -90 at the
    /// top. Four sides at 45 give an upright square, and at 0 they would give a diamond.
    /// </summary>
    private static string Polygon(int sides, float radius, float turn) => Outline(Enumerable.Range(0, sides).Select(i =>
    {
        var angle = (i * 360f / sides + turn) * MathF.PI / 180f;
        return (50f + radius * MathF.Cos(angle), 50f + radius * MathF.Sin(angle));
    }));

    /// <summary>
    /// Petals and centre wind the same way, so their overlaps stay filled. The centre has 0.9 of a
    /// petal's radius and meets the petals only while the reach is at most 1.9 sizes: with 8, 24,
    /// 11 they begin 13 from the middle and the centre ends at 9.9, which leaves a ring.
    /// </summary>
    private static string Flower(int petals, float reach, float size) =>
        string.Concat(Enumerable.Range(0, petals).Select(i =>
        {
            var angle = i * 2f * MathF.PI / petals;
            return Circle(50f + reach * MathF.Cos(angle), 50f + reach * MathF.Sin(angle), size);
        })) + Circle(50, 50, size * 0.9f);

    /// <summary>
    /// Two half arcs, left to right and back, because an SVG arc that ends where it starts draws
    /// nothing. A circle of the opposite direction inside another shape cancels its winding and
    /// cuts a hole, as the rings in the table do. The closing space lets pieces be joined.
    /// </summary>
    private static string Circle(float x, float y, float r, bool clockwise = true)
    {
        var sweep = clockwise ? 1 : 0;
        return FormattableString.Invariant($"M{x - r} {y} A{r} {r} 0 1 {sweep} {x + r} {y} A{r} {r} 0 1 {sweep} {x - r} {y} Z ");
    }

    /// <summary>
    /// Numbers are rounded to a tenth and written in the invariant culture: a decimal comma would
    /// be read as a separator and break the path.
    /// </summary>
    private static string Outline(IEnumerable<(float X, float Y)> corners) =>
        "M" + string.Join(" L", corners.Select(c => FormattableString.Invariant($"{c.X:0.#} {c.Y:0.#}"))) + " Z ";

    /// <summary>
    /// A stripe takes half of its step: ten of them start every 10 and are 5 thick, the last from
    /// 90 to 95.
    /// </summary>
    private static string Stripes(int count, bool vertical) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var at = i * 100f / count;
        return vertical
            ? FormattableString.Invariant($"M{at} 0 H{at + 50f / count} V100 H{at} Z ")
            : FormattableString.Invariant($"M0 {at} H100 V{at + 50f / count} H0 Z ");
    }));

    /// <summary>
    /// Dots sit in the middle of their cells, at 12.5, 37.5 and so on for four. A shift of 12.5
    /// moves the second, smaller set of cloth 7 to the corners between them, the last at 100, on
    /// the edge.
    /// </summary>
    private static string Dots(int count, float radius, float shift = 0f) =>
        string.Concat(from x in Enumerable.Range(0, count)
                      from y in Enumerable.Range(0, count)
                      select Circle(shift + (x + 0.5f) * 100f / count, shift + (y + 0.5f) * 100f / count, radius));

    private static string Checks(int count) =>
        string.Concat(from x in Enumerable.Range(0, count)
                      from y in Enumerable.Range(0, count)
                      where (x + y) % 2 == 0
                      let step = 100f / count
                      select FormattableString.Invariant($"M{x * step} {y * step} h{step} v{step} h{-step} Z "));

    /// <summary>
    /// T mirrors the control point before it, so each edge swings up and down by 4 in turn. The
    /// lower edge runs back from the right and swings against the upper: the band is 7 thick at the
    /// quarters, 15 at 12.5 and about 1 at 37.5. The 6 added to y keeps the first crest on the
    /// sheet, at 2.
    /// </summary>
    private static string Waves(int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var y = i * 100f / count + 6f;
        return FormattableString.Invariant($"M0 {y} Q12.5 {y - 8} 25 {y} T50 {y} T75 {y} T100 {y} V{y + 7} Q87.5 {y - 1} 75 {y + 7} T50 {y + 7} T25 {y + 7} T0 {y + 7} Z ");
    }));

    /// <summary>
    /// Bands lean 100 to the right on their way down, so half of them start left of the sheet, from
    /// -100 on, or the lower left would stay bare.
    /// </summary>
    private static string Diagonals(int count) => string.Concat(Enumerable.Range(-count, count * 2).Select(i =>
    {
        var x = i * 100f / count;
        return FormattableString.Invariant($"M{x} 0 L{x + 6} 0 L{x + 106} 100 L{x + 100} 100 Z ");
    }));

    /// <summary>
    /// The steps run from the top point, 7 above the cell's middle, around a star 14 wide. They do
    /// not shrink with the count: cells are 25 wide for four, and from eight on, at 12.5,
    /// neighbours would overlap.
    /// </summary>
    private static string Stars(int count) =>
        string.Concat(from x in Enumerable.Range(0, count)
                      from y in Enumerable.Range(0, count)
                      let step = 100f / count
                      select FormattableString.Invariant(
                          $"M{(x + 0.5f) * step} {(y + 0.5f) * step - 7} l2 5 l5 0 l-4 3 l2 5 l-5 -3 l-5 3 l2 -5 l-4 -3 l5 0 Z "));

    /// <summary>
    /// The lower edge runs back 6 below the upper and parallel to it. With five bands y goes from 4
    /// to 84, so the lowest point is 96.
    /// </summary>
    private static string Zigzags(int count) => string.Concat(Enumerable.Range(0, count).Select(i =>
    {
        var y = i * 100f / count + 4f;
        return FormattableString.Invariant($"M0 {y + 6} L12.5 {y} L25 {y + 6} L37.5 {y} L50 {y + 6} L62.5 {y} L75 {y + 6} L87.5 {y} L100 {y + 6} V{y + 12} L87.5 {y + 6} L75 {y + 12} L62.5 {y + 6} L50 {y + 12} L37.5 {y + 6} L25 {y + 12} L12.5 {y + 6} L0 {y + 12} Z ");
    }));
}
