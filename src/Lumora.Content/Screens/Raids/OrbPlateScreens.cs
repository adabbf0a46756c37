/*
 * Builds two scenes, the plate where orbs are drawn and the window that shows what came of it.
 * Plate calls Ring for the circle of runes, and Result builds its grid's template from Cell. Both
 * end by adding the screen component to the popup's root with the pieces wired in, so the pieces
 * come first. The Glows table is shared: Ring reads it by position and Cell by orb, so its order
 * matters to the one and its rows to the other.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The orb plate's <see cref="SphereRebornScreen"/>, with its ring of runes round the orb that a draw lands on, and the
/// <see cref="SphereRebornResultScreen"/> that lays out what was drawn.
/// </summary>
internal static class OrbPlateScreens
{
    /// <summary>
    /// Should stay a multiple of four, since a crown stands at every fourth rune: 16 gives crowns
    /// at 3, 7, 11 and 15, a quarter turn apart.
    /// </summary>
    private const int RuneCount = 16;
    private const float RingSize = 640f;
    /// <summary>
    /// From the ring's centre to a rune's centre. A crown is 96 wide, so it ends at 270 + 48 = 318,
    /// just inside the ring's half size of 320.
    /// </summary>
    private const float RuneRadius = 270f;
    private const float CellSize = 164f;

    /// <summary>By shift: the best orb first.</summary>
    private static readonly ResourceType[] ByShift =
        [ResourceType.OrbLegend, ResourceType.OrbEpic, ResourceType.OrbRare, ResourceType.OrbUncommon];

    /// <summary>Each orb's glow in the result.</summary>
    private static readonly (ResourceType Orb, Color Glow)[] Glows =
    [
        (ResourceType.OrbUncommon, Color.Hex(0x6BD635)),
        (ResourceType.OrbRare, Color.Hex(0x62BDFC)),
        (ResourceType.OrbEpic, Color.Hex(0xE547F7)),
        (ResourceType.OrbLegend, Color.Hex(0xFFB02E)),
    ];

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(SphereRebornScreen), Plate);
        Catalogue.RegisterScene(nameof(SphereRebornResultScreen), Result);
    }

    private static void Plate()
    {
        var popup = Popup.Create(title: "orb_plate_title_key", Theme.Purple);
        var storage = Node("Player storage").With(new EntityId { _id = GameSaveData.PlayerStorage });
        var shards = Pill(Amount(out var shardIcon, out var shardCount, IconOf(ResourceType.OrbsShards), style: TextStyle.Bold))
            .Named("Shards");
        shards.Add(new ResourceCounter
        {
            _resourceType = ResourceType.OrbsShards,
            _icon = shardIcon,
            _counter = shardCount,
        });

        // A draw costs coins too, and the popup hides the header that counts them.
        var coins = Pill(Amount(out var coinIcon, out var coinCount, IconOf(ResourceType.Money), style: TextStyle.Bold))
            .Named("Coins");
        coins.Add(new ResourceCounter
        {
            _resourceType = ResourceType.Money,
            _icon = coinIcon,
            _counter = coinCount,
            _enityId = storage.Require<EntityId>(),
        });

        var (ring, circle, icons) = Ring();
        var pityStyle = TextStyle.Body with { Color = Theme.White };
        var rare = Text(out var rareText, "", pityStyle).Sized(780f, 64f);
        var epic = Text(out var epicText, "", pityStyle).Sized(780f, 64f);
        // The two buttons differ in colour and in the _x10 flag set below, which is left unset for
        // the single draw.
        var single = PriceListButton(out var x1Button, out var x1Look, out var x1Caption, out var x1Prices, out var x1PriceLooks);
        var multi = PriceListButton(
            out var x10Button, out var x10Look, out var x10Caption, out var x10Prices, out var x10PriceLooks, color: Theme.Orange);
        popup.Body.Column(
            Row(shards, coins, storage).Spaced(20f),
            ring,
            Node("Pity", Slab(Theme.Plate, 36f).Fill()).Column(rare, epic).Padded(new Insets(24f, 14f)),
            Row(single, multi).Spaced(28f));
        popup.Body.Holding(IconButton(out var hint, Glyphs.Question, Theme.Blue, 96f).On(Alignment.UpperLeft, 22f, -22f));

        // The words lie in the ring's well, below the orb; the blocker over the whole window takes the tap.
        ring.Holding(Label(out var skipText, "tap_to_skip_key", TextStyle.Bold).Sized(360f, 70f)
            .On(Alignment.MiddleCenter, 0f, -150f));
        // Clear but still an Image, so it has a surface for the tap. It starts hidden and gets its
        // Button when the screen is wired below.
        var blocker = Node("Skip").Fill().With(new Image { Color = Color.Clear });
        popup.Root.Holding(blocker.Hidden());

        popup.Root.Add(new SphereRebornScreen
        {
            _popup = popup.View,
            _hintButton = hint,
            _runesCircle = circle,
            _sphereIcons = icons,
            _shardsCounter = shards.Transform,
            _playerStorageId = storage.Require<EntityId>(),
            _rareCounterText = rareText,
            _epicCounterText = epicText,
            _rebornButtonX1 = single.Add(new SphereRebornButton
            {
                _rebornBotton = x1Button,
                _priceButtonModules = x1Prices,
                _priceButtonViews = x1PriceLooks,
                _sphereCountText = x1Caption,
            }),
            _rebornButtonX1View = x1Look,
            _rebornButtonX10 = multi.Add(new SphereRebornButton
            {
                _rebornBotton = x10Button,
                _x10 = true,
                _priceButtonModules = x10Prices,
                _priceButtonViews = x10PriceLooks,
                _sphereCountText = x10Caption,
            }),
            _rebornButtonX10View = x10Look,
            _touchBlocker = blocker.Add(new Button()),
            _tapToSkipText = skipText.MainComponent,
        });
    }

    /// <summary>Runes round a dark well, every fourth a golden crown, and the orbs in the middle, one for each shift.</summary>
    private static (UiRect Ring, RunesCircleController Circle, Image[] Icons) Ring()
    {
        Sprite[] marks = [Glyphs.Sparkle, Glyphs.Bolt, Glyphs.Star];
        var runes = new List<Image>();
        var places = new List<UiRect>();
        for (var i = 0; i < RuneCount; i++)
        {
            // Starts at the top and goes clockwise, 22.5 degrees a step: rune 0 is at 90 degrees,
            // rune 4 at 0, on the right, and the crown at 3 is at 22.5, about (249, 103) from the
            // centre.
            var angle = (90f - 360f * i / RuneCount) * MathF.PI / 180f;
            var isPlacement = (i + 1) % 4 == 0;
            // A crown uses up a turn of the three marks: runes 0, 1 and 2 take sparkle, bolt and
            // star, 3 is a crown, and 4 goes on with the bolt.
            var rune = Icon(out var image, isPlacement ? Glyphs.Crown : marks[i % 3], isPlacement ? 96f : 80f)
                .Named($"Rune{i}").On(Alignment.MiddleCenter, MathF.Cos(angle) * RuneRadius, MathF.Sin(angle) * RuneRadius);
            image.Color = isPlacement ? Theme.Yellow : Theme.White;
            // Both lists grow in step, so an index means the same rune in either; the images go to
            // the controller and the rects into the ring.
            runes.Add(image);
            places.Add(rune);
        }

        var well = Icon(out var wellImage, ThemeSprites.Circle, RingSize - 30f).Named("Well").On(Alignment.MiddleCenter);
        wellImage.Color = Theme.Purple.Darker(0.75f);
        var rim = Icon(out var rimImage, ThemeSprites.Ring, RingSize).Named("Rim").On(Alignment.MiddleCenter);
        rimImage.Color = Theme.Purple.Darker(0.45f);
        var glow = Icon(ThemeSprites.Glow, 380f).Tinted(Theme.Purple.Lighter(0.5f)).Named("Glow").On(Alignment.MiddleCenter);
        // ToList matters, because the icons are read twice below, once as layers and once for
        // their images. A lazy query would build a second set for the images, one that is not in
        // the ring.
        var icons = ByShift.Select(orb => Icon(IconOf(orb), 240f).Named(orb.ToString()).On(Alignment.MiddleCenter).Hidden())
            .ToList();
        // Later layers lie over earlier ones, so the dark well comes first and the orbs last.
        var ring = Layers(RingSize, RingSize, [well, rim, glow, .. places, .. icons]).Named("Ring");
        // Glows runs from the uncommon orb to the best and ByShift the other way, so shift s pairs
        // with Glows[3 - s]. The epic orb is shift 1, hence Glows[2] and colours 4 and 5. A new
        // order in one table needs the matching change in the other.
        var circle = ring.Add(new RunesCircleController
        {
            _runes = [.. runes],
            // In pairs by shift from the end: the orb's own colour, then a lighter one. The best orb's pair is last.
            _colors =
            [
                Glows[0].Glow, Glows[0].Glow.Lighter(0.5f), Glows[1].Glow, Glows[1].Glow.Lighter(0.5f),
                Glows[2].Glow, Glows[2].Glow.Lighter(0.5f), Glows[3].Glow, Glows[3].Glow.Lighter(0.5f),
            ],
        });
        return (ring, circle, [.. icons.Select(icon => icon.Require<Image>())]);
    }

    private static void Result()
    {
        var popup = Popup.Bare(shade: 0.9f, closeTime: 0.3f);
        // Five cells and four gaps make 5 * 164 + 4 * 14 = 876, within the 900 of the title.
        var grid = Grid(5, CellSize, CellSize + 70f).Spaced(14f).Named("Orbs")
            .With(new SphereRebornGreedCellFactory { productTemplate = Scenes.BuildTemplate(Cell) });
        var proceed = Label(out var tapText, "tap_to_continue_key", TextStyle.Title).Sized(900f, 110f);
        popup.Body.Column(Label("orb_result_title_key", TextStyle.Huge).Sized(900f, 140f), grid, proceed);
        popup.Root.Add(new SphereRebornResultScreen
        {
            _popup = popup.View,
            // A tap anywhere goes on: what it hits on the way up reaches the root.
            _closeButton = popup.Root.Add(new Button()),
            _grid = grid.Require<GridLayout>(),
            _tapToContinueText = tapText.MainComponent,
        });
    }

    private static SphereRebornGreedCell Cell()
    {
        // Small enough that the longest rarity fits its cell with room between, so that every name keeps one size.
        var name = Label(out var description, "", TextStyle.SmallBold with { Size = 28f }).Sized(CellSize, 56f);
        // Glow and orb share a centre 82 below the top: the glow is 194 wide and raised by 15, the
        // orb 124 wide and lowered by 20. The glow spills 15 past the cell on either side.
        var rect = Layers(CellSize, CellSize + 70f,
                Icon(out var glow, ThemeSprites.Glow, CellSize + 30f).At(Alignment.UpperCenter, 0f, 15f),
                Icon(out var icon, null, CellSize - 40f).At(Alignment.UpperCenter, 0f, -20f),
                name.At(Alignment.LowerCenter))
            .Named("Cell").Grouped(out var group);
        // The colour set is the whole Glows table, so a type without a row there has no glow
        // colour in the cell.
        return rect.Add(new SphereRebornGreedCell
        {
            _root = group,
            _glow = glow,
            _icon = icon,
            _description = description,
            _colorSet = [.. Glows.Select(entry => new SphereRebornGreedCell.GlowColor { _resourceType = entry.Orb, _color = entry.Glow })],
        });
    }
}
