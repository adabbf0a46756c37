namespace Lumora.Content;

// What things lie on. Panel, Card, Well and Bubble are columns; Strip and Pill are rows.
internal static partial class Ui
{
    /// <summary>A plain rounded rectangle. A radius of half its height or more gives it round ends.</summary>
    public static UiRect Slab(Color color, float radius, Sprite? sprite = null) => Node("Slab").With(new Image
    {
        Sprite = sprite ?? ThemeSprites.Rounded,
        Kind = ImageKind.Sliced,
        PixelScale = radius / ThemeSprites.Radius,
        Color = color,
        TakesHits = false,
    });

    /// <summary>Dims all that lies under it and keeps the pointer from it.</summary>
    public static UiRect Shade(out Image image)
    {
        image = new Image { Color = Theme.Shade };
        return Node("Shade").With(image).Fill();
    }

    public static UiRect Panel(params IEnumerable<UiRect> children) => Node("Panel",
            Slab(Theme.Ink with { A = 0.5f }, 110f, ThemeSprites.Soft).Fill(new Insets(-50f, -50f, -30f, -74f)),
            Slab(Theme.Ink, 72f).Fill().TakingHits(),
            Slab(Theme.Frame.Darker(0.35f), 66f).Fill(Theme.Line),
            Slab(Theme.Frame.Lighter(0.45f), 66f).Fill(Raised(Theme.Line, 14f)),
            Slab(Theme.Frame, 64f).Fill(new Insets(Theme.Line, Theme.Line, 12f, 20f)),
            Slab(Theme.Frame.Darker(0.25f), 50f).Fill(Raised(22f, 14f)),
            Slab(Theme.Cream, 46f).Fill(new Insets(26f, 26f, 30f, 40f)))
        .Column(children).Padded(new Insets(60f, 60f, 64f, 76f));

    public static UiRect Card(params IEnumerable<UiRect> children) => Card(Theme.Paper, children);

    public static UiRect Card(Color color, params IEnumerable<UiRect> children) => Card(out _, color, children);

    /// <param name="face">Its colour is the card's, for code that shows a rarity or a state.</param>
    /// <param name="color">The colour at first.</param>
    /// <param name="children">From top to bottom.</param>
    public static UiRect Card(out Image face, Color color, params IEnumerable<UiRect> children) =>
        CardBack(out face, color).Column(children).Spaced(8f).Padded(Raised(20f, 10f));

    /// <summary>A card that is one line of a list.</summary>
    public static UiRect Strip(params IEnumerable<UiRect> children) =>
        CardBack(out _, Theme.Paper).Named("Strip").Row(children).Padded(new Insets(28f, 28f, 18f, 28f)).Grow();

    /// <summary>A hollow in a panel, which groups things or holds a list.</summary>
    public static UiRect Well(params IEnumerable<UiRect> children) => Node("Well",
            Slab(Theme.Sand.Darker(0.14f), 36f).Fill(),
            Slab(Theme.Sand, 36f).Fill(new Insets(0f, 0f, 8f, 0f)))
        .Column(children).Padded(Theme.Gap).Grow();

    /// <summary>A dark plate that makes white text readable over the world.</summary>
    public static UiRect Pill(params IEnumerable<UiRect> children) =>
        Node("Pill", Slab(Theme.Plate, 40f).Fill()).Row(children).Spaced(12f).Padded(new Insets(28f, 10f));

    /// <summary>Speech, with a tail that hangs 40 below it.</summary>
    public static UiRect Bubble(params IEnumerable<UiRect> children) => Node("Bubble",
            Slab(Theme.Ink, 46f).Fill(),
            Slab(Theme.Paper, 40f).Fill(Theme.Line),
            Icon(ThemeSprites.Tail).Named("Tail").Sized(80f, 60f).Tinted(Theme.Paper).At(Alignment.LowerCenter, y: -42f))
        .Column(children).Spaced(8f).Padded(new Insets(38f, 26f));

    public static UiRect Ribbon(UiRect title, float width = 820f, Color? color = null) =>
        Slab(color ?? Theme.Blue, ThemeSprites.Radius, ThemeSprites.Ribbon).Named("Ribbon")
            .Sized(width, ThemeSprites.Ribbon.Size.Y)
            .Holding(Gloss(16f).Fill(new Insets(82f, 82f, 16f, 112f)), title.Fill(new Insets(104f, 104f, 12f, 54f)));

    public static UiRect Divider() => Slab(Theme.Sand, 3f).Named("Divider").Tall(6f).Grow();

    /// <summary>A red dot that calls for attention, with a count or a mark in it.</summary>
    public static UiRect Badge(out TextLabel text, string mark = "!", Color? color = null) => Layers(64f, 64f,
        Slab(Theme.Ink, 32f).Fill(),
        Slab(color ?? Theme.Red, 32f, ThemeSprites.Shaded).Fill(5f),
        Text(out text, mark, TextStyle.SmallBold).Fill(new Insets(10f, 10f, 4f, 8f))).Named("Badge");

    /// <summary>A coloured label for a word or two, such as "New" or "-50%".</summary>
    public static UiRect Sticker(UiRect text, Color color) =>
        Node("Sticker", Slab(Theme.Ink, 24f).Fill(), Slab(color, 19f, ThemeSprites.Shaded).Fill(5f))
            .Row(text).Padded(new Insets(22f, 22f, 6f, 10f));

    /// <summary>A number on a plate with an icon over its left end, as the HUD shows currencies.</summary>
    /// <param name="width">Null for one as wide as its number, so that counters in a row share the room by their needs.</param>
    public static UiRect Counter(out Image icon, out TextLabel value, Sprite? sprite = null, float? width = 260f)
    {
        var number = Text(out value, "0", TextStyle.Bold with { Size = 48f });
        var (plate, picture) = (Slab(Theme.Plate, 36f).Fill(new Insets(30f, 0f, 12f, 12f)),
            Icon(out icon, sprite, 100f).On(Alignment.MiddleLeft, 48f));
        var room = new Insets(100f, 22f, 12f, 16f);
        return width is { } fixedWidth
            ? Layers(fixedWidth, 96f, plate, number.Fill(room), picture).Named("Counter")
            : Node("Counter", plate, picture).Row(number).Padded(room).Aligned(Alignment.MiddleCenter).Tall(96f);
    }

    /// <summary>A progress bar. Set the fill's <see cref="Image.FillAmount"/>.</summary>
    public static UiRect Bar(out Image fill, Color? color = null, float amount = 0f, float height = 56f)
    {
        var (line, radius) = (MathF.Min(Theme.Line, height / 6f), height / 2.6f);
        var level = Slab(color ?? Theme.Green, radius - line, ThemeSprites.Shaded).Named("Fill").Fill(line).Out(out fill);
        (fill.Fill, fill.FillAmount) = (ImageFill.FromLeft, amount);
        return Layers(400f, height,
            Slab(Theme.Ink, radius).Fill(),
            Slab(Theme.Ink.Lighter(0.16f), radius - line).Fill(line),
            level,
            Gloss(radius).Fill(new Insets(radius * 0.7f, radius * 0.7f, line * 1.6f, height * 0.6f))).Named("Bar").Grow();
    }

    /// <summary>A progress bar with a text on it.</summary>
    public static UiRect Bar(out Image fill, out TextLabel text, Color? color = null, float amount = 0f, float height = 60f) =>
        Bar(out fill, color, amount, height).Holding(Text(out text, "", TextStyle.SmallBold).Fill(new Insets(16f, 16f, 2f, 6f)));

    /// <summary>Turns for as long as it is active, also while the game stands.</summary>
    public static UiRect Spinner(float size = 120f)
    {
        var arc = Icon(out var image, ThemeSprites.Ring, size).Tinted(Theme.Blue).With(new UiSpinner());
        (image.Fill, image.FillAmount) = (ImageFill.Clockwise, 0.3f);
        return Layers(size, size, Icon(ThemeSprites.Ring, size).Tinted(Theme.Sand), arc).Named("Spinner");
    }

    private static UiRect CardBack(out Image face, Color color) => Node("Card",
        Slab(Theme.Brown, 36f).Fill(),
        Slab(color, 31f).Named("Face").Fill(5f).Out(out face),
        Slab(Theme.Brown with { A = 0.25f }, 31f, ThemeSprites.Lip).Fill(5f));

    private static UiRect Gloss(float radius) => Slab(Theme.White with { A = 0.26f }, radius).Named("Gloss");

    /// <summary>An even inset with more below, which leaves a lip.</summary>
    private static Insets Raised(float inset, float lip) => new(inset, inset, inset, inset + lip);

    private static UiRect TakingHits(this UiRect rect, float margin = 0f)
    {
        var graphic = rect.Require<Graphic>();
        (graphic.TakesHits, graphic.HitMargin) = (true, margin);
        return rect;
    }
}
