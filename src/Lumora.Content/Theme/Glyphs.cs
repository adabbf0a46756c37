/*
 * Describes each symbol as a stack of layers for Draw and keeps the finished sprite in the
 * property's backing field, so later reads return the same one. Layers are painted in order, so a
 * later one covers an earlier one, and a layer without a colour is white. Coordinates lie on a
 * grid of 100 with y down, and a turn goes clockwise around (50, 50). A property's name is also
 * its sprite's name in the atlas and its asset name after "Glyphs/", so renaming one breaks
 * whoever loads it by that name.
 */
namespace Lumora.Content;

/// <summary>
/// The UI's outlined symbols, painted on first use. Signs are white, for buttons or a tint; things have colours.
/// </summary>
internal static partial class Glyphs
{
    /// <summary>
    /// Its upper and lower halves mirror each other around y = 50, so the four arrows can share it
    /// by turning.
    /// </summary>
    private const string ArrowShape = "M12 38 H48 V16 L90 50 L48 84 V62 H12 Z";
    /// <summary>
    /// An open path, meant for Line; filled, it would become a triangle.
    /// </summary>
    private const string Chevron = "M36 18 L68 50 L36 82";
    private const string Speaker = "M10 38 H26 L48 18 V82 L26 62 H10 Z";
    private const string CloudShape = "M27 78 A19 19 0 0 1 24 40 A25 25 0 0 1 72 37 A20.5 20.5 0 0 1 73 78 Z";

    /// <summary>
    /// Details in this colour match the outline, so they look like holes cut through the glyph.
    /// </summary>
    private static readonly Color Ink = Theme.Ink;
    private static readonly Color Gold = Theme.Yellow;
    private static readonly Color Amber = Color.Hex(0xF29A1F);
    private static readonly Color Steel = Color.Hex(0xB9C8E0);
    private static readonly Color Leather = Color.Hex(0xCF8442);

    public static Sprite Close => field ??= Draw([Line("M24 24 L76 76 M76 24 L24 76", 22f)]);
    public static Sprite Tick => field ??= Draw([Line("M17 53 L40 75 L83 27", 21f)]);
    public static Sprite Plus => field ??= Draw([Line("M50 19 V81 M19 50 H81", 23f)]);
    public static Sprite Minus => field ??= Draw([Line("M19 50 H81", 23f)]);
    public static Sprite ArrowRight => field ??= Draw([Fill(ArrowShape)]);
    public static Sprite ArrowDown => field ??= Draw([Fill(ArrowShape)], turn: 90f);
    public static Sprite ArrowLeft => field ??= Draw([Fill(ArrowShape)], turn: 180f);
    public static Sprite ArrowUp => field ??= Draw([Fill(ArrowShape)], turn: 270f);
    public static Sprite Next => field ??= Draw([Line(Chevron, 21f)]);
    public static Sprite Previous => field ??= Draw([Line(Chevron, 21f)], turn: 180f);
    public static Sprite Play => field ??= Draw([Fill("M26 14 L86 50 L26 86 Z")]);
    public static Sprite Pause => field ??= Draw([Line("M32 22 V78 M68 22 V78", 21f)]);
    public static Sprite Skip => field ??= Draw([Fill("M10 22 L48 48 V22 L90 50 L48 78 V52 L10 78 Z")]);
    public static Sprite Menu => field ??= Draw([Line("M19 23 H81 M19 50 H81 M19 77 H81", 15f)]);
    /// <summary>
    /// Fill's edge adds 2 all round, so a dot of radius 10 comes out 24 across, close to the stem's
    /// 22.
    /// </summary>
    public static Sprite Info => field ??= Draw([Fill(Dot(50, 18, 10)), Line("M50 50 V82", 22f)]);
    public static Sprite Exclamation => field ??= Draw([Line("M50 18 V51", 23f), Fill(Dot(50, 83, 10))]);
    public static Sprite Question => field ??=
        Draw([Line("M30 32 C30 8 72 8 71 32 C70 46 50 44 50 58", 17f), Fill(Dot(50, 85, 8))]);
    /// <summary>
    /// The arc runs clockwise the long way round and leaves its gap on the right, where the
    /// triangle sits on the arc's end as the arrowhead.
    /// </summary>
    public static Sprite Refresh => field ??= Draw([Line("M79 63 A31 31 0 1 1 70 27", 16f), Fill("M88 12 V44 H56 Z")]);
    /// <summary>
    /// Half circles whose radii grow by 6 put neighbouring turns 12 apart. The line is 10 wide, so
    /// a seam of 2 is left for the ink to show between them.
    /// </summary>
    public static Sprite Whirlpool => field ??= Draw(
        [Line("M44 50 A6 6 0 0 1 56 50 A12 12 0 0 1 32 50 A18 18 0 0 1 68 50 A24 24 0 0 1 20 50 A30 30 0 0 1 80 50", 10f)]);

    /// <summary>
    /// A dot drawn as a line gives a ring. The handle starts about 32.5 from its centre, inside the
    /// ring's outer edge at 33.5, so the two join.
    /// </summary>
    public static Sprite Search => field ??= Draw([Line(Dot(42, 42, 27), 13f), Line("M65 65 L85 85", 17f)]);
    /// <summary>
    /// The 32 corners are 11.25 degrees apart, and the first two form a tooth whose middle is about
    /// 5.6 degrees past the top; the turn brings it upright.
    /// </summary>
    public static Sprite Gear => field ??= Draw([Fill(Radial(8, [43f, 43f, 31f, 31f])), Fill(Dot(50, 50, 12), Ink)], turn: -5.6f);
    public static Sprite Sound => field ??= Draw([Fill(Speaker), Line("M64 38 Q72 50 64 62 M77 24 Q97 50 77 76", 9f)]);
    public static Sprite Mute => field ??= Draw([Fill(Speaker), Line("M66 38 L89 62 M89 38 L66 62", 10f, Theme.Red)]);
    public static Sprite Cloud => field ??= Draw([Fill(CloudShape)]);
    public static Sprite Person => field ??= Draw([Fill(Dot(50, 28, 18)), Fill("M16 88 C16 48 84 48 84 88 Z")]);
    public static Sprite Home => field ??= Draw([Fill("M50 10 L92 50 H79 V88 H60 V62 H40 V88 H21 V50 H8 Z")]);
    public static Sprite Exit => field ??=
        Draw([Line("M48 14 H15 V86 H48", 12f), Fill("M38 42 H64 V27 L92 50 L64 73 V58 H38 Z")]);

    /// <summary>
    /// The second arrow is the first turned half round the middle: (14, 24) becomes (86, 76).
    /// Change both together.
    /// </summary>
    public static Sprite Swap => field ??= Draw(
        [Fill("M14 24 H60 V10 L88 29 L60 48 V34 H14 Z"), Fill("M86 66 H40 V52 L12 71 L40 90 V76 H86 Z")]);

    public static Sprite Music => field ??= Draw(
        [Fill(Dot(26, 76, 13) + Dot(70, 67, 13)), Line("M37 74 V24 M81 66 V16", 9f), Fill("M35 20 L83 10 V27 L35 37 Z")]);

    public static Sprite Vibration => field ??= Draw(
        [Fill("M33 12 H67 V88 H33 Z"), Fill("M40 22 H60 V70 H40 Z", Theme.Blue), Line("M14 34 V66 M86 34 V66", 9f)]);

    public static Sprite Cart => field ??= Draw(
        [Line("M9 16 H21 L34 66 H78", 9f), Fill("M25 27 H90 L82 53 H32 Z"), Fill(Dot(39, 84, 6) + Dot(73, 84, 6))]);

    /// <summary>A price tag with a coin on it: this place buys what the hero brings.</summary>
    public static Sprite Sell => field ??= Draw(
        [Fill("M6 50 L34 18 H92 V82 H34 Z"), Fill(Dot(28, 50, 6), Ink), Fill(Dot(64, 50, 19), Gold), Line(Dot(64, 50, 11), 5f, Amber)]);

    public static Sprite Trash => field ??= Draw(
        [Fill("M25 38 H75 L70 90 H30 Z"), Line("M19 24 H81 M41 14 H59", 11f), Line("M42 50 V78 M58 50 V78", 6f, Ink)]);

    public static Sprite Chat => field ??= Draw(
    [
        Fill("M26 16 H74 Q90 16 90 32 V54 Q90 70 74 70 H46 L24 88 V70 Q10 68 10 54 V32 Q10 16 26 16 Z"),
        Fill(Dot(30, 43, 4) + Dot(50, 43, 4) + Dot(70, 43, 4), Ink),
    ]);

    /// <summary>Its fingertip is at the top, a little left of the middle.</summary>
    public static Sprite Hand => field ??= Draw(
    [
        Line("M40 14 V58 M55 44 V60 M68 48 V62 M80 54 V66 M17 55 L36 77", 15f), Fill("M35 56 H85 V68 Q85 80 76 86 H42 L33 76 Z"),
        Line("M48 42 V54 M62 45 V56 M74 50 V59", 2.5f, Steel), Line("M43 89 H76", 10f, Theme.Blue),
    ]);

    /// <summary>
    /// The palm and cuff are the same as in Hand, so swapping the two sprites moves only the
    /// fingers. The pointing fingertip drops from y = 14 to 26, which makes room for the rays above
    /// it.
    /// </summary>
    public static Sprite HandPressing => field ??= Draw(
    [
        Line("M24 20 L15 15 M40 9 V3 M56 20 L65 15", 4f, Theme.Yellow),
        Line("M40 26 V58 M55 46 V60 M68 49 V62 M80 54 V66 M19 58 L36 77", 15f), Fill("M35 56 H85 V68 Q85 80 76 86 H42 L33 76 Z"),
        Line("M48 44 V54 M62 47 V56 M74 51 V59", 2.5f, Steel), Line("M43 89 H76", 10f, Theme.Blue),
    ]);

    public static Sprite Video => field ??= Draw(
    [
        Fill("M20 20 H80 Q91 20 91 31 V69 Q91 80 80 80 H20 Q9 80 9 69 V31 Q9 20 20 20 Z"),
        Fill("M40 35 L66 50 L40 65 Z", Theme.Purple.Darker()),
    ]);

    /// <summary>
    /// The white disc covers all but a rim 11 wide of the blue one.
    /// </summary>
    public static Sprite Clock => field ??= Draw(
        [Fill(Dot(50, 50, 41), Theme.Blue), Fill(Dot(50, 50, 30)), Line("M50 29 V51 L65 60", 8f, Ink)]);

    public static Sprite Globe => field ??= Draw(
    [
        Fill(Dot(50, 50, 41), Theme.Blue),
        Line("M50 10 C22 28 22 72 50 90 C78 72 78 28 50 10 M14 36 H86 M14 64 H86", 5.5f),
    ]);

    /// <summary>
    /// The seal is centred on the flap's tip at (50, 57) and hides where the creases meet.
    /// </summary>
    public static Sprite Mail => field ??= Draw(
    [
        Fill("M9 22 H91 V80 H9 Z", Theme.Sand), Fill("M9 22 H91 L50 57 Z", Theme.Paper),
        Line("M9 25 L50 60 L91 25", 3.5f, Leather), Fill(Dot(50, 57, 7), Theme.Red),
    ]);

    /// <summary>
    /// The gold front stops 10 above the amber body's lower edge, which leaves a shaded strip. The
    /// shackle comes first, so that the body covers its ends.
    /// </summary>
    public static Sprite Lock => field ??= Draw(
    [
        Line("M32 46 V32 A18 18 0 0 1 68 32 V46", 12f, Steel), Fill("M19 45 H81 V89 H19 Z", Amber),
        Fill("M19 45 H81 V79 H19 Z", Gold), Fill(Dot(50, 60, 5), Ink), Line("M50 62 V73", 7f, Ink),
    ]);

    /// <summary>
    /// Drawn upright, then turned so that the ring lies at the upper right.
    /// </summary>
    public static Sprite Key => field ??= Draw(
        [Line(Dot(50, 22, 16), 13f, Gold), Line("M50 42 V94 M50 90 H67 M50 73 H63", 12f, Gold)], turn: 45f);

    /// <summary>
    /// The straps and handle come first, to stay behind the body. The flap repeats the body's top
    /// curve, so an edit to one needs the other.
    /// </summary>
    public static Sprite Bag => field ??= Draw(
    [
        Line("M37 22 Q50 0 63 22", 8f, Leather.Darker()), Line("M14 58 V78 M86 58 V78", 13f, Leather.Darker()),
        Fill("M20 44 Q20 21 50 21 Q80 21 80 44 V80 Q80 90 70 90 H30 Q20 90 20 80 Z", Leather),
        Fill("M20 44 Q20 21 50 21 Q80 21 80 44 Q80 54 66 54 H34 Q20 54 20 44 Z", Leather.Lighter(0.3f)),
        Fill("M33 70 H67 V81 H33 Z", Leather.Darker()), Fill("M45 47 H55 V60 H45 Z", Gold),
    ]);

    /// <summary>
    /// The control points at -14 and 114 lie off the grid, but the curve only leans towards them
    /// and stays between about 13 and 87.
    /// </summary>
    public static Sprite Heart => field ??= Draw(
        [Fill("M50 87 C-14 46 18 -6 50 28 C82 -6 114 46 50 87 Z", Theme.Red),
            Line("M21 38 Q22 27 32 26", 7f, Paint.Pink.Lighter())]);

    /// <summary>
    /// A star with its point up reaches less far down than up: a radius of 45 around y = 54 spans
    /// about 9 to 90, which centres it. The gold one sits 2 higher, so more amber shows below.
    /// </summary>
    public static Sprite Star => field ??= Draw(
        [Fill(Radial(5, [45f, 23f], y: 54f), Amber), Fill(Radial(5, [37f, 19f], y: 52f), Gold), Line("M43 40 L48 30", 5f)]);

    public static Sprite Sparkle => field ??= Draw([Fill("M50 8 Q55 45 92 50 Q55 55 50 92 Q45 55 8 50 Q45 45 50 8 Z")]);

    /// <summary>
    /// The tip at y = -6 is off the grid only until the turn: 56 from the middle along the diagonal
    /// lands near (90, 10). With a smaller turn the tip would come closer to the top edge.
    /// </summary>
    public static Sprite Sword => field ??= Draw(
    [
        Line("M50 70 V96", 11f, Leather), Fill("M50 -6 L61 8 V68 H39 V8 Z"), Fill("M52 -3 L61 8 V68 H52 Z", Steel),
        Line("M29 71 H71", 12f, Gold), Fill(Dot(50, 98, 6), Gold),
    ], turn: 45f);

    public static Sprite Shield => field ??= Draw(
    [
        Fill("M50 8 Q66 19 86 19 Q90 72 50 92 Q10 72 14 19 Q34 19 50 8 Z", Paint.Steel),
        Fill("M50 21 Q62 28 75 29 Q75 64 50 79 Q25 64 25 29 Q38 28 50 21 Z", Theme.Blue),
        Fill("M52 22 Q62 28 75 29 Q75 63 52 78 Z", Theme.Blue.Darker(0.2f)),
    ]);

    public static Sprite Bolt => field ??= Draw([Fill("M60 8 L20 56 H45 L38 92 L80 41 H54 Z", Gold)]);

    public static Sprite Flame => field ??= Draw(
    [
        Fill("M48 8 C54 28 82 38 82 62 C82 100 18 100 18 62 C18 50 24 42 30 36 L36 46 Q48 32 48 8 Z", Paint.Lava),
        Fill("M51 52 C76 74 62 85 50 85 C36 85 28 72 51 52 Z", Gold),
    ]);

    public static Sprite Skull => field ??= Draw(
    [
        Fill("M30 70 C-6 50 16 10 50 10 C84 10 106 50 70 70 V88 H30 Z"), Fill(Dot(34, 47, 8) + Dot(66, 47, 8), Ink),
        Line("M50 62 V65 M43 79 V90 M57 79 V90", 5.5f, Ink),
    ]);

    public static Sprite Crown => field ??= Draw(
        [Fill("M9 28 L32 48 L50 16 L68 48 L91 28 L81 80 H19 Z", Gold), Line("M21 79 H79", 11f, Amber),
            Fill(Dot(50, 57, 5), Theme.Red)]);

    /// <summary>
    /// The handles and stem come first, so that the cup and the foot cover their ends.
    /// </summary>
    public static Sprite Trophy => field ??= Draw(
    [
        Line("M28 22 H11 Q11 48 34 50 M72 22 H89 Q89 48 66 50 M50 60 V80", 8f, Amber),
        Fill("M27 12 H73 Q75 62 50 63 Q25 62 27 12 Z", Gold), Fill("M30 80 H70 V90 H30 Z", Leather), Line("M38 22 V38", 5f),
    ]);

    /// <summary>
    /// The lid hides the ends of the bow and overhangs the box by 6 on each side; the ribbon comes
    /// last, to cross both.
    /// </summary>
    public static Sprite Gift => field ??= Draw(
    [
        Line("M50 30 C20 32 24 -4 50 28 C76 -4 80 32 50 30", 8f, Gold), Fill("M18 48 H82 V90 H18 Z", Theme.Red.Darker(0.15f)),
        Fill("M12 33 H88 V50 H12 Z", Theme.Red.Lighter(0.12f)), Fill("M44 33 H56 V90 H44 Z", Gold),
    ]);

    public static Sprite Map => field ??= Draw(
    [
        Fill("M9 24 L36 14 L64 24 L91 14 V76 L64 86 L36 76 L9 86 Z", Theme.Cream), Fill("M38 15 L62 23 V85 L38 77 Z", Theme.Sand),
        Line("M21 66 Q32 40 44 54 T62 50", 5f, Leather), Line("M67 34 L81 48 M81 34 L67 48", 7f, Theme.Red),
    ]);

    /// <summary>
    /// The point is at y = 92, near the bottom edge and not at the middle, which matters to whoever
    /// places it over a spot.
    /// </summary>
    public static Sprite Pin => field ??=
        Draw([Fill("M50 92 C-14 26 34 8 50 8 C66 8 114 26 50 92 Z", Theme.Red), Fill(Dot(50, 37, 10))]);

    public static Sprite Flag => field ??= Draw(
        [Fill("M24 16 Q40 6 55 16 T88 16 V54 Q70 64 55 54 T24 54 Z", Theme.Red), Line("M20 11 V89", 10f, Leather)]);

    public static Sprite Hammer => field ??= Draw(
        [Line("M50 36 V96", 14f, Leather), Fill("M22 8 H78 V38 H22 Z", Steel), Fill("M22 8 H78 V18 H22 Z", Paint.Snow)],
        turn: 40f);

    public static Sprite Book => field ??= Draw(
    [
        Fill("M28 10 H82 V90 H28 Q18 90 18 80 V20 Q18 10 28 10 Z", Theme.Blue.Darker(0.15f)),
        Line("M31 79 H80", 11f, Theme.Cream), Line("M38 30 H66 M38 45 H58", 7f, Gold),
    ]);

    public static Sprite Calendar => field ??= Draw(
    [
        Fill("M13 20 H87 V88 H13 Z"), Fill("M13 20 H87 V38 H13 Z", Theme.Red), Line("M32 11 V24 M68 11 V24", 9f, Steel),
        Line("M34 63 L46 75 L67 53", 9f, Theme.Green.Darker(0.15f)),
    ]);

    /// <summary>
    /// The clapper comes first, so that the bell's rim covers its top.
    /// </summary>
    public static Sprite Bell => field ??= Draw(
        [Fill(Dot(50, 82, 9), Amber), Fill("M50 10 C84 10 70 58 87 74 H13 C30 58 16 10 50 10 Z", Gold),
            Line("M36 42 Q36 26 45 23", 5f)]);

    public static Sprite Paw => field ??= Draw(
    [
        Fill("M50 48 C68 48 92 88 64 87 Q50 82 36 87 C8 88 32 48 50 48 Z"),
        Fill(Dot(16, 47, 8) + Dot(36, 23, 9) + Dot(64, 23, 9) + Dot(84, 47, 8)),
    ]);

    /// <summary>
    /// The mark is in ink over gold, so a tint would colour the triangle but leave the mark dark.
    /// </summary>
    public static Sprite Warning => field ??= Draw(
        [Fill("M50 10 L92 86 H8 Z", Gold), Line("M50 38 V58", 10f, Ink), Fill(Dot(50, 74, 3.5f), Ink)]);
}
