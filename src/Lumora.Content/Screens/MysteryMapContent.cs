/*
 * Draws a treasure chart, cuts it along five outlines and builds the scene that shows the pieces
 * put together. Sprites runs Cut twice for each outline, once for the chart's face and once for a
 * white glow, and keeps the results for later builds. The scene builder in Register places each
 * piece by the bounds of its outline, so the cuts meet again on the sheet. The outlines, DrawChart
 * and the layout all use the same 800 by 600 coordinates and must change together.
 */
using SkiaSharp;
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The mystery map: one drawing, torn into five.</summary>
internal static class MysteryMapContent
{
    /// <summary>
    /// Tears and DrawChart write this size out as plain numbers, so changing it here alone moves
    /// the sheet's edges but not the drawing.
    /// </summary>
    private const float Width = 800f;
    private const float Height = 600f;

    // On a sheet of 800 by 600. Neighbours share their tears, and the piece with the cross is found last.
    private static readonly string[] Tears =
    [
        "M14 20 L200 10 L400 18 L380 90 L410 170 L300 210 L260 300 L170 280 L90 315 L10 295 Z",
        "M400 18 L600 8 L788 20 L790 290 L700 320 L620 285 L540 305 L510 215 L410 170 L380 90 Z",
        "M10 295 L90 315 L170 280 L260 300 L295 400 L395 435 L420 510 L390 588 L190 592 L16 582 Z",
        "M540 305 L620 285 L700 320 L790 290 L784 584 L590 592 L390 588 L420 510 L395 435 L505 395 Z",
        "M410 170 L510 215 L540 305 L505 395 L395 435 L295 400 L260 300 L300 210 Z",
    ];

    /// <summary>
    /// Lazy, so nothing is cut before a scene is first built, and the ten sprites are then reused.
    /// The glow has a third of the face's resolution per side, as it is a flat shape stretched over
    /// its piece. An exception in here is kept by Lazy and thrown again on each later use.
    /// </summary>
    private static readonly Lazy<(Sprite Face, Sprite Glow)[]> Sprites = new(() =>
        [.. Tears.Select(tear => (Cut(tear, 0.75f, DrawChart), Cut(tear, 0.25f, canvas => canvas.Draw(tear, Theme.White))))]);

    public static void Register() => Catalogue.RegisterScene(nameof(MysteryMapInfoScreen), () =>
    {
        // Both lists are filled in the order of Tears, so an index means the same piece in each,
        // and the last entry is the one with the cross.
        var (pieces, glows) = (new List<Image>(), new List<Image>());
        var sheet = Layers(Width, Height).Named("Pieces");
        foreach (var (tear, (face, glow)) in Tears.Zip(Sprites.Value))
        {
            var bounds = BoundsOf(tear);
            // The piece is placed by its centre, measured from the sheet's upper left corner, with
            // y negated because the drawing counts downwards and the layout upwards. The fifth
            // tear spans 260 to 540 and 170 to 435, so it is 280 by 265 and centred at 400,
            // -302.5.
            sheet.Holding(Icon(out var piece, face).Sized(bounds.Width, bounds.Height)
                .On(Alignment.UpperLeft, bounds.MidX, -bounds.MidY).Holding(Icon(out var light, glow).Fill()));
            pieces.Add(piece);
            glows.Add(light);
        }

        // The board leaves a rim of 30 around the sheet. It is also the anchor of the shake, and
        // below it sits in a box of its own size, so the column lays out the box and not the
        // board.
        var board = Slab(Theme.Plate, 40f).Sized(Width + 60f, Height + 60f).Holding(sheet.On(Alignment.MiddleCenter));
        // Each row has a group of its own, so that the screen can bring them in one by one.
        var body = Column(
            Icon(ResourceModels.SpecialMap.Icon, 220f).Grouped(out var icon),
            Ribbon(Label("mystery_map_title_key", TextStyle.Title), 800f).Grouped(out var caption),
            Label("mystery_map_info_key", TextStyle.SmallBold with { Wraps = true }).Grouped(out var info),
            Layers(Width + 60f, Height + 60f, board.On(Alignment.MiddleCenter), Poof(out var poof).On(Alignment.MiddleCenter))
                .Grouped(out var map),
            TextButton(out var ok, "ok_key").Grouped(out var okGroup)).Wide(Theme.PopupWidth).Spaced(32f);
        // The content group covers the column but not the shade, which is added to the root
        // separately and can fade by itself.
        var frame = Node("Frame", body.On(Alignment.MiddleCenter).Grouped(out var content))
            .With(new PopupFitter { _content = body });
        var root = ScreenRoot(nameof(MysteryMapInfoScreen))
            .Holding(Shade(out var shade), Node("Safe", frame).Fill().With(new SafeArea()));
        // The highlight curve rises from 0 to 0.9 in its first fifth and falls back to 0 over the
        // rest, a quick flash with a slow end.
        root.Add(new MysteryMapInfoScreen
        {
            _mapPieces = pieces,
            _mapPiecesShade = glows,
            _rootContent = content,
            _shade = shade,
            _icon = icon,
            _caption = caption,
            _info1 = info,
            _mapCanvas = map,
            _okButtonCanvas = okGroup,
            _okButton = ok,
            _touchBlocker = shade.SceneObject.Add(new Button()),
            _fx = poof,
            highlightCurve = Curve.Linear((0f, 0f), (0.2f, 0.9f), (1f, 0f)),
            _shake = new() { _amplitude = 28f, _curve = Curve.Linear((0f, 1f), (1f, 0.4f)), _shakeAnchor = board },
        });
    });

    /// <summary>
    /// The tears consist of straight lines only, so these bounds are the exact extremes of their
    /// corners.
    /// </summary>
    private static SKRect BoundsOf(string tear)
    {
        using var path = SKPath.ParseSvgPathData(tear);
        return path.Bounds;
    }

    /// <summary>
    /// Cuts one piece out of whatever paint draws in sheet coordinates. Sizes are truncated to
    /// whole pixels: the fifth tear's 280 by 265 becomes 210 by 198 at 0.75, and 70 by 66 at 0.25.
    /// </summary>
    private static Sprite Cut(string tear, float scale, Action<SKCanvas> paint)
    {
        var bounds = BoundsOf(tear);
        return ThemeAtlas.Add("MapPiece", (int)(bounds.Width * scale), (int)(bounds.Height * scale), canvas =>
        {
            using var path = SKPath.ParseSvgPathData(tear);
            // Scale comes before Translate so that points are shifted first and scaled after: the
            // tear's upper left corner lands on 0, 0 whatever the scale. The clip and the painting
            // can then both use sheet coordinates.
            canvas.Scale(scale);
            canvas.Translate(-bounds.Left, -bounds.Top);
            canvas.ClipPath(path, antialias: true);
            paint(canvas);
            // Drawn last, over the painting, and still under the clip, so only the inner half of
            // the 9 wide line remains and neighbours do not draw over each other.
            canvas.Draw(tear, Theme.Frame, 9f);
        });
    }

    /// <summary>
    /// Paints the whole chart for each piece and leaves it to the clip in Cut to keep the right
    /// portion. Later strokes cover earlier ones, so the order matters.
    /// </summary>
    private static void DrawChart(SKCanvas canvas)
    {
        const string Island = "M150 250 Q130 120 290 120 Q380 70 480 125 Q660 100 650 250 Q720 370 590 440 Q520 530 380 490 "
            + "Q200 520 190 400 Q110 340 150 250 Z";
        canvas.Draw("M0 0 H800 V600 H0 Z", Color.Hex(0xBFE3DA));
        // The wide cream line goes under the sand fill, which hides its inner half and leaves a
        // shore 23 wide outside the island.
        canvas.Draw(Island, Theme.Cream, 46f);
        canvas.Draw(Island, Theme.Sand);
        canvas.Draw(Island, Theme.Faded, 6f);
        foreach (var (x, y) in new[] { (50, 90), (40, 470), (130, 545), (660, 70), (700, 210), (520, 555) })
            canvas.Draw($"M{x} {y} q15 -16 30 0 q15 -16 30 0", Theme.Blue.Darker(0.2f), 6f);
        foreach (var (x, y) in new[] { (480, 215), (545, 235), (225, 215) })
            canvas.Draw($"M{x} {y} l40 -66 l40 66 z", Theme.Faded);
        foreach (var (x, y) in new[] { (560, 390), (610, 350), (330, 185), (480, 460) })
            canvas.Draw($"M{x - 5} {y} v-14 h-20 l25 -48 l25 48 h-20 v14 z", Theme.Green.Darker(0.35f));
        canvas.Draw("M215 300 l3 18 M228 345 l8 16 M255 385 l14 12 M295 412 l17 4 M338 412 l14 -9 M370 380 l8 -16",
            Theme.Brown, 9f);
        // The cross spans 368 to 436 and 262 to 330, wholly within the last tear. Moving it or
        // reordering Tears would put it on a piece that is not found last.
        canvas.Draw("M368 262 l68 68 M436 262 l-68 68", Theme.Red, 22f);
        canvas.Draw("M710 440 l13 47 l47 13 l-47 13 l-13 47 l-13 -47 l-47 -13 l47 -13 z", Theme.Brown);
    }
}
