using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>
/// The whole-view layout of the screens that work on one item picked from the inventory. In a tall window the picked item's
/// view is at the top, and the inventory covers all but the title until an item is picked and then slides down out of its
/// way; in a wide one they lie side by side.
/// </summary>
/// <param name="Popup">Its body is the item's view, 1000 wide and as tall as the room the lowered inventory leaves.</param>
internal sealed record SelectorFrame(Popup Popup, InventorySelector Selector, UiRect Panel)
{
    public const float Width = 1080f;
    public const float Height = 1920f;

    /// <summary>The inventory's top edge while it covers the view, and while it is lowered.</summary>
    private const float InventoryTop = -150f;
    private const float InventoryLowered = -1330f;

    /// <param name="name">The screen's.</param>
    /// <param name="glowAt">Where, in the item's view, the light shines.</param>
    public static SelectorFrame Build(string name, Color top, Color bottom, Vector2 glowAt)
    {
        var body = Column().Spaced(20f).Wide(1000f).Tall(-InventoryLowered - 30f).Aligned(Alignment.UpperCenter);
        var panel = InventoryPanel.Build(out var inventory, Width - 40f, 900f).Fill(new Insets(20f, 20f, -InventoryTop, 20f));
        var view = Layers(Width, -InventoryLowered,
            Icon(out var back, ThemeSprites.Glow, 1100f).Tinted(Theme.White with { A = 0.5f })
                .At(Alignment.UpperCenter, glowAt.X, glowAt.Y),
            Rays(out var rays, 900f, Theme.White with { A = 0.35f }).At(Alignment.UpperCenter, glowAt.X, glowAt.Y + 150f),
            Icon(out var front, ThemeSprites.Glow, 560f).Tinted(Theme.White with { A = 0.6f })
                .At(Alignment.UpperCenter, glowAt.X, glowAt.Y - 120f),
            body.At(Alignment.UpperCenter, y: -30f)).Named("View").At(Alignment.UpperCenter);
        var heading = Layers(760f, 110f, Label(out var title, InventorySelector.SelectItemTitleKey, TextStyle.Title)
            .Sized(760f, 110f).On(Alignment.MiddleCenter)).Named("Heading").At(Alignment.UpperCenter, y: -30f);
        var content = Layers(Width, Height, view, heading, panel, CloseButton(out var close).At(Alignment.UpperRight, -28f, -40f))
            .Grouped(out var group);
        var frame = Node("Frame", content.On(Alignment.MiddleCenter))
            .With(new PopupFitter { _content = content, _margin = Vector2.Zero });
        var root = ScreenRoot(name).Holding(
            Fade(out _, top, bottom),
            Ui.Shade(out var shade),
            HitArea(),
            Node("Safe", frame).Fill().With(new SafeArea()));
        shade.Alpha = 0f;
        var popup = root.Add(new PopupView { _shade = shade, _panel = group, _closeButton = close });

        var selector = root.Add(new InventorySelector
        {
            _title = title,
            _inventory = inventory,
            _glowSpotBackground = back,
            _slowSpotForeground = front,
            _rays = rays,
            _inventoryTransform = panel,
            _topInventoryOffset = InventoryTop,
            _bottomInventoryOffset = InventoryLowered,
            _titleOffset = 300f,
        });
        content.Add(
            new SelectorLayout { _selector = selector, _content = content, _view = view, _heading = heading, _panel = panel });
        return new SelectorFrame(new Popup(root, body, popup), selector, panel);
    }
}
