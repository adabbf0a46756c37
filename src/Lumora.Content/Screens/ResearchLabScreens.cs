/*
 * Builds two scenes of one shape, a scrolling tower of items with a reveal over it. ResearchLab
 * and Library make an item template and a picture, pass them to TowerScreen, and wire the
 * TowerParts they get back into their own screen types. TowerScreen puts the popup together from
 * Tower, the scrolling window with its track, and Reveal. The templates come from BlueprintItem
 * and GradeItem, which lay the locked, offered and bought looks over one another in one item
 * through State and Shut. Rows and track share the sizes at the top, so they must change together.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The towers of the research lab and of the library: items stacked from the bottom, the first at the foot, joined by a
/// track that fills up to the one on offer, and a reveal of what was just bought.
/// </summary>
internal static class ResearchLabScreens
{
    /// <summary>The popup's body: the tower stands inside its frame.</summary>
    private const float ItemWidth = 800f;
    /// <summary>
    /// Height of a row. Tower also takes half of it to find the middle of the first and the last
    /// node, so rows and track rely on one number.
    /// </summary>
    private const float ItemHeight = 260f;
    /// <summary>
    /// Middle of the round node, from the row's left edge. The node's disc, picture and ring start
    /// at this minus half their width, such as 110 - 95 = 15 for the disc of 190, and the track
    /// runs down the same line.
    /// </summary>
    private const float NodeX = 110f;
    private const float TowerHeight = 1180f;

    /// <summary>Where a state's text starts on its card, and how wide it is up to the button at the card's end.</summary>
    private const float TextX = 250f;
    /// <summary>
    /// The text ends at 250 + 290 = 540, and a price button 230 wide, set 20 in from the right
    /// edge, starts at 550.
    /// </summary>
    private const float TextWidth = 290f;

    /// <summary>A name that is too long for one line takes two, rather than shrinking below its neighbours.</summary>
    private static readonly TextStyle NameStyle = TextStyle.Bold with { Wraps = true };

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(ResearchLabScreen), ResearchLab);
        Catalogue.RegisterScene(nameof(LibraryScreen), Library);
    }

    private static void ResearchLab()
    {
        var screen = TowerScreen("research_lab_key", Theme.Blue, "research_lab_text_key", BlueprintItem(),
            Icon(out var icon, null, 380f));
        // The inner Add calls run before the outer one, so the preview component and the shade's
        // Button exist by the time the screen is added.
        screen.Popup.Root.Add(new ResearchLabScreen
        {
            _popup = screen.Popup.View,
            _blueprintItemViewTemplate = screen.Template.Require<ResearchLabBlueprintItemView>(),
            _blueprintItemsRoot = screen.Items,
            _blueprintItemsViewport = screen.Viewport,
            _progressBarFillRect = screen.Fill,
            _revealShade = screen.Shade.UiRect.Add(new Button()),
            _purchasingPreview = screen.Preview.Add(new ResearchLabBlueprintPurchasingPreview
            {
                _shade = screen.Shade,
                _rays = screen.Rays,
                _canvasGroup = screen.Group,
                _icon = icon,
                _description = screen.Description,
                _vfx = Sparkles(screen.Preview),
            }),
        });
    }

    private static void Library()
    {
        // The picture is an empty node, handed to the preview as the root for a grade's view,
        // where the lab has an icon of its own.
        var screen = TowerScreen("library_key", Theme.Purple, "library_text_key", GradeItem(),
            Node("Grade").Sized(380f, 380f).Out(out SceneObject root));
        screen.Popup.Root.Add(new LibraryScreen
        {
            _popup = screen.Popup.View,
            _gradeItemViewTemplate = screen.Template.Require<ResourceMineGradeItemView>(),
            _gradeItemsRoot = screen.Items,
            _gradeItemsViewport = screen.Viewport,
            _progressBarFillRect = screen.Fill,
            _purchasingPreview = screen.Preview.Add(new LibraryResourceMineGradePurchasingPreview
            {
                _shade = screen.Shade,
                _rays = screen.Rays,
                _canvasGroup = screen.Group,
                _gradeViewRoot = root.Transform,
                _description = screen.Description,
                _vfx = Sparkles(screen.Preview),
            }),
        });
        // Added after the reveal, so it lies over both that and the tower.
        screen.Popup.Root.Holding(ScreenTutorials.Library());
    }

    /// <summary>A popup with a line of text over the tower, and the reveal of what was bought, with this picture, over it all.</summary>
    private static TowerParts TowerScreen(string title, Color color, string text, UiRect template, UiRect picture)
    {
        var popup = Popup.Create(title, color, height: 1560f);
        var tower = Tower(template, out var items, out var viewport, out var fill);
        var preview = Reveal(out var shade, out var rays, out var group, picture, Label(out var description, "", TextStyle.Title));
        popup.Body.Column(Label(text, TextStyle.Paragraph).Sized(ItemWidth, 110f), tower.Rect);
        // The reveal goes on the root and not in the body, so it can cover the whole popup, and it
        // starts hidden.
        popup.Root.Holding(preview.Hidden());
        return new(popup, tower.Template, items, viewport, fill, preview, shade, rays, group, description);
    }

    /// <summary>
    /// A window onto a column that stands on its foot. The track's fill lies in a window of its own that begins at the first
    /// node, so that a fill below zero shows nothing.
    /// </summary>
    private static (UiRect Rect, UiRect Template) Tower(UiRect template, out UiRect items, out UiRect viewport, out UiRect fill)
    {
        // The middle of the first row: the space kept free under the rows, plus half a row.
        var foot = ResearchLabScreen.ScreenBottomOffset + ItemHeight / 2f;
        // The track stretches with the items' height, less what SizeDelta takes off: foot at the
        // bottom and half a row at the top. With n rows the items are ScreenBottomOffset + 260n
        // high, which leaves 260(n - 1), the way from the first node's middle to the last's: 520
        // for three rows and nothing for one.
        var track = Slab(Theme.Sand, 14f).Sized(28f, 0f).Named("Track");
        (track.AnchorMin, track.AnchorMax, track.Pivot) = (new Vector2(0f, 0f), new Vector2(0f, 1f), new Vector2(0.5f, 0f));
        (track.AnchoredPosition, track.SizeDelta) = (new Vector2(NodeX, foot), new Vector2(28f, -foot - ItemHeight / 2f));
        // Without this the column would lay the track out as one more row.
        track.SceneObject.GetOrAdd<LayoutElement>().IgnoresLayout = true;
        fill = Slab(Theme.Blue, 14f).Named("Fill");
        (fill.AnchorMin, fill.AnchorMax, fill.Pivot) = (new Vector2(0.5f, 0f), new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        // Starts empty and grows upwards from its bottom anchor; a height of 260 reaches the
        // second node.
        fill.SizeDelta = new Vector2(28f, 0f);
        // The mask cuts at the top as well, so a fill longer than the track stops at the last
        // node.
        track.Holding(Node("Fill window", fill).Fill().With(new RectMask()));

        // The fitter makes the column as high as its rows need, and with its pivot at the foot it
        // grows upwards. The track is held inside it, so that it scrolls with the rows.
        items = Node("Items").Column().Spaced(0f).Padded(new Insets(0f, 0f, 0f, ResearchLabScreen.ScreenBottomOffset))
            .With(new SizeFitter { Vertical = FitMode.Preferred }).Holding(track);
        (items.AnchorMin, items.AnchorMax, items.Pivot) = (Vector2.Zero, Vector2.UnitX, new Vector2(0.5f, 0f));
        // The clear Image gives a drag something to hit, and the mask cuts off the rows outside
        // the window.
        viewport = Node("Tower", items).Sized(ItemWidth, TowerHeight).With(new Image { Color = Color.Clear }).With(new RectMask());
        viewport.Add(new ScrollView { Content = items, Vertical = true, Horizontal = false });
        // The template is hidden beside the viewport and not inside the items, where it would sit
        // among the rows.
        var rect = Layers(ItemWidth, TowerHeight, Slab(Theme.Cream.Darker(0.05f), 36f).Fill(), viewport.Fill(), template.Hidden());
        return (rect, template);
    }

    private static UiRect BlueprintItem()
    {
        // This picture is kept hidden as a template; root is the empty place over the disc where a
        // view goes.
        var view = BlueprintPicture();
        var root = Node("Picture root").Sized(170f, 170f).At(Alignment.MiddleLeft, NodeX - 85f);
        var item = Layers(ItemWidth, ItemHeight,
            Slab(Theme.Paper, 95f).Sized(190f, 190f).At(Alignment.MiddleLeft, NodeX - 95f),
            root,
            view.Rect.Hidden());

        var shut = Shut(item,
            Label("research_lab_locked_key", NameStyle).Sized(TextWidth, 150f).At(Alignment.MiddleLeft, TextX),
            out var lockedUnder, out var lockedOver);

        // On offer: the name, and the price.
        var unlockedLeft = Line(NodeX + 95f, 40f);
        var unlocked = State(item, Theme.Paper,
            Label(out var unlockText, "", NameStyle).Sized(TextWidth, 150f).At(Alignment.MiddleLeft, TextX),
            PriceButton(out var price, out _).Sized(230f, 130f).At(Alignment.MiddleRight, -20f).Grouped(out var priceGroup),
            out var unlockedUnder, out var unlockedOver);
        // The ring starts at 110 - 115 = -5, so it is centred on the node and stands 20 outside
        // its disc.
        var glow = Icon(out var unlockedIcon, ThemeSprites.Ring, 230f).Tinted(Theme.Yellow).At(Alignment.MiddleLeft, NodeX - 115f);
        unlockedOver.Holding(glow, unlockedLeft);

        // Researched: green, with a tick.
        var purchased = State(item, Theme.Green.Lighter(0.45f),
            Label(out var purchasedText, "", NameStyle).Sized(TextWidth - 80f, 150f).At(Alignment.MiddleLeft, TextX),
            Sticker(Label("research_lab_done_key", TextStyle.SmallBold), Theme.Green).At(Alignment.MiddleRight, -30f)
                .Grouped(out var doneGroup),
            out var purchasedUnder, out var purchasedOver);
        purchasedOver.Holding(Icon(out var tick, Glyphs.Tick, 80f).Tinted(Theme.Green).At(Alignment.MiddleLeft, NodeX + 30f, -50f));

        // Under is a state's card and over is what stands on it. A state needs both, since State
        // puts them at opposite ends of the item's children.
        item.Add(new ResearchLabBlueprintItemView
        {
            _lockState = item.Add(new ResearchLabBlueprintLockedState
            {
                _underGO = lockedUnder,
                _overGO = lockedOver.SceneObject,
                _lock = shut,
            }),
            _unlockState = item.Add(new ResearchLabBlueprintUnlockedState
            {
                _underGO = unlockedUnder,
                _overGO = unlockedOver.SceneObject,
                _buttonCanvasGroup = priceGroup,
                _blueprintIcon = unlockedIcon,
                _leftConnectionLine = unlockedLeft.Require<Image>(),
            }),
            _purchaseState = item.Add(new ResearchLabBlueprintPurchasedState
            {
                _underGO = purchasedUnder,
                _overGO = purchasedOver.SceneObject,
                _buttonCanvasGroup = doneGroup,
                _blueprintIcon = tick,
            }),
            _blueprintViewTemplate = view.View,
            _gradeDescriptionRoot = root.Transform,
            _priceButtonModule = price,
            _unlockGradeDescriptionText = unlockText,
            _purchasedGradeDescriptionText = purchasedText,
        });
        _ = unlocked;
        _ = purchased;
        return item;
    }

    private static (UiRect Rect, ResearchLabBlueprintView View) BlueprintPicture()
    {
        // The same symbol twice: the upper copy, tinted dark and nearly opaque, turns the lower
        // one into a silhouette while it is shown.
        var rect = Layers(170f, 170f,
            Icon(out var icon, Assets.Load<Sprite>("Icons/BlueprintSymbol"), 150f),
            Icon(out var locked, Assets.Load<Sprite>("Icons/BlueprintSymbol"), 150f).Tinted(Theme.Ink with { A = 0.85f }));
        return (rect.Fill(), rect.Add(new ResearchLabBlueprintView { _blueprintIcon = icon, _blueprintLockedIcon = locked }));
    }

    /// <summary>
    /// The library's row, built like BlueprintItem but with a level on the picture and a padlock
    /// where the locked text would be.
    /// </summary>
    private static UiRect GradeItem()
    {
        var picture = Layers(170f, 170f, Icon(Assets.Load<Sprite>("Icons/Mine"), 150f),
            Label(out var level, "library_grade_level_key", TextStyle.SmallBold).Sized(160f, 50f).At(Alignment.LowerCenter));
        var gradeView = picture.Add(new ResourceMineGradeView { _levelText = level });
        var root = Node("Picture root").Sized(170f, 170f).At(Alignment.MiddleLeft, NodeX - 85f);
        var item = Layers(ItemWidth, ItemHeight,
            Slab(Theme.Paper, 95f).Sized(190f, 190f).At(Alignment.MiddleLeft, NodeX - 95f), root, picture.Fill().Hidden());

        var shut = Shut(item, Icon(out var padlock, Glyphs.Lock, 90f).At(Alignment.MiddleLeft, TextX), out _, out var lockedOver);
        var unlockedLeft = Line(NodeX + 95f, 40f);
        State(item, Theme.Paper,
            Label(out var unlockText, "", NameStyle).Sized(TextWidth, 150f).At(Alignment.MiddleLeft, TextX),
            PriceButton(out var price, out _).Sized(230f, 130f).At(Alignment.MiddleRight, -20f).Grouped(out var priceGroup),
            out var unlockedUnder, out var unlockedOver);
        unlockedOver.Holding(unlockedLeft);
        State(item, Theme.Green.Lighter(0.45f),
            Label(out var purchasedText, "", NameStyle).Sized(TextWidth, 150f).At(Alignment.MiddleLeft, TextX),
            Icon(Glyphs.Tick, 80f).Tinted(Theme.Green).At(Alignment.MiddleRight, -60f), out var purchasedUnder, out _);

        // The grade list pairs stone and then iron ore with each grade but None, so three such
        // grades would make six entries. They share one view template.
        item.Add(new ResourceMineGradeItemView
        {
            _lockState = item.Add(new ResourceMineGradeItemLockedState
            {
                _go = lockedOver.SceneObject,
                _lock = shut,
                _lockImage = padlock,
            }),
            _unlockState = item.Add(new ResourceMineGradeItemUnlockedState
            {
                _go = unlockedOver.SceneObject,
                _buttonCanvasGroup = priceGroup,
                _leftConnectionLine = unlockedLeft.Require<Image>(),
            }),
            _purchaseState = item.Add(new ResourceMineGradeItemPurchasedState { _go = purchasedUnder }),
            _gradeDescriptions =
            [
                .. new[] { ResourceType.Stone, ResourceType.IronOre }.SelectMany(mine => Enum.GetValues<GradeType>()
                    .Where(type => type != GradeType.None)
                    .Select(type => new ResourceMineGradeItemView.GradeDescription
                    {
                        _resourceType = mine, _gradeType = type, _viewTemplate = gradeView,
                    })),
            ],
            _gradeDescriptionRoot = root.Transform,
            _priceButtonModule = price,
            _unlockGradeDescriptionText = unlockText,
            _purchasedGradeDescriptionText = purchasedText,
        });
        _ = unlockedUnder;
        return item;
    }

    /// <summary>A state's card under the item's node, and what it shows over it.</summary>
    private static UiRect State(
        UiRect item, Color card, UiRect text, UiRect button, out SceneObject under, out UiRect over)
    {
        // The inset leaves 220 on the left for the node, so on a row of 800 by 260 the card is 560
        // by 220.
        var plate = RoundedPlate(out _, card, 40f).Fill(new Insets(220f, 20f, 20f, 20f)).Out(out under);
        over = Node("Over", text, button).Fill();
        item.Holding(plate, over);
        // The card goes behind what the item already holds, so that the node stays in front. Later
        // calls do the same, so the card of the last state added lies deepest, while the over
        // layers stack the other way.
        plate.Transform.SetAsFirstSibling();
        return over;
    }

    /// <summary>An item's shut look: a grey card with a shut button, and the lines to its neighbours that opening draws.</summary>
    private static TowerLock Shut(UiRect item, UiRect text, out SceneObject under, out UiRect over)
    {
        // The left line runs from the disc's edge at 205 to 245, just short of the text, and the
        // right one from 560 to 590, where the shut button of 190 begins.
        var (left, right) = (Line(NodeX + 95f, 40f), Line(ItemWidth - 240f, 30f));
        State(item, Theme.Grey.Lighter(0.35f), text,
            FatButton(out _, Theme.Grey, Icon(Glyphs.Lock, 70f)).Sized(190f, 120f).At(Alignment.MiddleRight, -20f)
                .Grouped(out var button), out under, out over);
        // The lines belong to the item and not to over, so hiding the locked contents does not
        // hide them.
        item.Holding(left, right);
        return new TowerLock
        {
            _buttonCanvasGroup = button,
            _leftConnectionLine = left.Require<Image>(),
            _rightConnectionLine = right.Require<Image>(),
        };
    }

    private static UiRect Line(float x, float width)
    {
        var line = Slab(Theme.Blue, 6f).Sized(width, 12f).At(Alignment.MiddleLeft, x);
        return line;
    }

    /// <summary>
    /// The name of what was bought stands on a plate of its own: on the bare shade it fell over the tower's rows and their
    /// names, in the same lettering, and neither could be read.
    /// </summary>
    private static UiRect Reveal(out Image shade, out RaysImage rays, out CanvasGroup group, UiRect picture, UiRect text)
    {
        var name = Layers(900f, 120f, Slab(Theme.Plate, 56f).Fill(), text.Fill(new Insets(24f, 24f, 0f, 0f)));
        // The group takes in the rays, the picture and the name but not the shade, so the two can
        // fade apart. The rays, 760 in a box of 600, reach 80 past it all round.
        var content = Column(Layers(600f, 600f, Rays(out rays, 760f, Theme.Yellow), picture), name)
            .Spaced(20f).On(Alignment.MiddleCenter).Grouped(out group);
        return Node("Preview", Ui.Shade(out shade).Fill(), content).Fill();
    }

    /// <summary>
    /// What TowerScreen built and its two callers need for their wiring. The rects are already in
    /// the popup, and Template is the row that was handed in, now hidden.
    /// </summary>
    private sealed record TowerParts(
        Popup Popup, UiRect Template, UiRect Items, UiRect Viewport, UiRect Fill, UiRect Preview, Image Shade, RaysImage Rays,
        CanvasGroup Group, LocalizedTextModule Description);
}
