/*
 * Builds the museum popup, in which monument cards slide past a window one card wide above a
 * single slot for two buttons. Screen first builds one card through Card and keeps it hidden as
 * the template for the items row. Card in turn holds a hidden template for the fossils, so the
 * templates are nested two deep. The arrows, the buttons and the price are handed to
 * MonumentBlueprintScreen, which works them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The museum's carousel of monuments, each card with its picture, boost and fossils, and the craft button below.</summary>
internal static class MuseumScreens
{
    /// <summary>
    /// The window has exactly the size of a card, so one card fills it at rest. With the gap,
    /// neighbours are 820 + 60 = 880 apart, which puts the left edges at 0, 880 and 1760.
    /// </summary>
    private const float CardWidth = 820f;
    private const float CardHeight = 980f;
    private const float Gap = 60f;

    public static void Register() => Catalogue.RegisterScene(nameof(MonumentBlueprintScreen), Screen);

    private static void Screen()
    {
        var popup = Popup.Create("museum_key", Theme.Orange, closeTime: 0.3f);
        var card = Card();
        // The row is as wide as its cards ask for. The anchors set next pin it to the window's
        // left edge over the full height, and the pivot on that edge makes it grow to the right
        // only, so the first card keeps its place as more are added.
        var items = Node("Cards").Row().Spaced(Gap).With(new SizeFitter { Horizontal = FitMode.Preferred });
        (items.AnchorMin, items.AnchorMax, items.Pivot) = (Vector2.Zero, Vector2.UnitY, new Vector2(0f, 0.5f));
        // The mask sits on the window alone, so it clips the row but not the arrows, which stick
        // out by 10. The template card is kept outside the row, where it takes no place among the
        // real cards.
        var carousel = Layers(CardWidth, CardHeight,
            Node("Window", items).Fill().With(new RectMask()),
            IconButton(out var left, Glyphs.ArrowLeft, Theme.Blue, 110f).On(Alignment.MiddleLeft, -10f),
            IconButton(out var right, Glyphs.ArrowRight, Theme.Blue, 110f).On(Alignment.MiddleRight, 10f),
            card.Hidden());
        var craft = FatButton(out var craftButton, Theme.Green,
            Label("museum_craft_key", TextStyle.Bold), Amount(out var priceIcon, out var priceValue, style: TextStyle.Bold));
        var crafted = FatButton(out var craftedButton, Theme.Blue, Label("museum_show_key", TextStyle.Bold), Icon(Glyphs.Pin, 70f));
        // Both buttons fill the same slot and only the craft button starts visible. Whoever shows
        // one has to hide the other, or they overlap.
        popup.Body.Column(carousel, Layers(620f, Theme.ButtonHeight, craft.Fill(), crafted.Fill().Hidden()));
        // Require finds the component that Card added to the rect, so Card must go on adding a
        // MonumentBlueprintItem. The bare Button on the shade lets the screen hear taps beside the
        // panel.
        popup.Root.Add(new MonumentBlueprintScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _itemTemplate = card.Require<MonumentBlueprintItem>(),
            _itemsRoot = items,
            _itemsLeftButton = left,
            _itemsRightButton = right,
            _craftButton = craftButton,
            _craftPriceIcon = priceIcon,
            _craftPriceValue = priceValue,
            _craftedButton = craftedButton,
        });
        popup.Root.Holding(ScreenTutorials.Museum());
    }

    /// <summary>
    /// Builds a blank card: pictures are null and texts empty until a monument is put in.
    /// </summary>
    private static UiRect Card()
    {
        // One fossil's tile, hidden inside the Parts row that its copies go into.
        var part = Layers(120f, 120f, Slab(Theme.Cream, 24f).Fill(), DimmableIcon(out var partIcon, null, 100f));
        var partView = part.Add(new MonumentBlueprintItemResource { _resourceIcon = partIcon });
        // The locked picture has the same size and place as the real one and lies over it, tinted
        // with nearly opaque ink, so given the same sprite it reads as a silhouette.
        var icons = Layers(460f, 460f,
            Rays(out _, 520f, Theme.Yellow with { A = 0.5f }),
            Icon(out var icon, null, 420f),
            Icon(out var locked, null, 420f).Tinted(Theme.Ink with { A = 0.9f }));
        // The sand plate shows around the paper one as a rim, 8 wide on three sides and 16 on the
        // last. The description and the locked text share one box, each in its own group, so that
        // one can fade out as the other fades in.
        var rect = Layers(CardWidth, CardHeight,
            RoundedPlate(out _, Theme.Sand, 48f).Fill(),
            RoundedPlate(out _, Theme.Paper, 44f).Fill(new Insets(8f, 8f, 8f, 16f)),
            Column(
                    icons,
                    Label(out var name, "", TextStyle.Heading).Sized(700f, 80f),
                    Layers(700f, 150f,
                        Label(out var description, "", TextStyle.Paragraph).Fill().Grouped(out var descriptionGroup),
                        Label("museum_locked_text_key", TextStyle.Paragraph).Fill().Grouped(out var lockedGroup)),
                    Row(part.Hidden()).Spaced(16f).Named("Parts").Out(out SceneObject parts))
                .Spaced(14f).Fill(new Insets(40f, 40f, 30f, 40f)),
            Layers(140f, 140f, Slab(Theme.Cream, 70f).Fill(), Icon(out var small, null, 110f)).At(Alignment.UpperLeft, 30f, -30f));
        rect.Add(new MonumentBlueprintItem
        {
            _icon = icon,
            _lockedIcon = locked,
            _smallIcon = small,
            _iconsContainer = icons,
            _name = name,
            _description = description,
            _descriptionGroup = descriptionGroup,
            _lockedDescriptionGroup = lockedGroup,
            _resourceTemplate = partView,
            _resourcesRoot = parts.Transform,
            _unlockVFX = Sparkles(icons),
        });
        return rect;
    }
}
