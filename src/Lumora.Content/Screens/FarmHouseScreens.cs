/*
 * Builds the farm house screen and a popup for a single station, both around the same upgrade
 * card. Register names Screen as the builder of the scene, and adds to each level's HUD a factory
 * that holds the popup's template. Card stacks the buy, upgrade, maximum and locked looks of a
 * factory in one rectangle and gives their parts to a FarmHouseUpgradeView, which the screen or
 * the popup then refers to.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The farm house's screen, a card for each dedicated factory, and the popup of their stations that holds one card.</summary>
internal static class FarmHouseScreens
{
    private const float CardWidth = 410f;
    private const float CardHeight = 470f;

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(FarmHouseScreen), Screen);
        // The popup's template is built when the level callback runs, not during Register, and its
        // factory lives on a node that fills the front of the HUD.
        LevelRig.Add(level => level.Hud.Front.Holding(Node("Farm station popups").Fill()
            .With(new DedicatedFactoryUpgradePopupFactory { productTemplate = Scenes.BuildTemplate(StationPopup) })));
    }

    private static void Screen()
    {
        var popup = Popup.Create("farm_house_key", Theme.Green, shade: 0.8f, openTime: 0.2f, closeTime: 0.3f);
        // The templates stand first, and hide once their copies follow them, in the settings' order.
        var cards = Grid(2, CardWidth, CardHeight,
            Card(out var cow, "farm_house_cow_key", Theme.Orange),
            Card(out var bee, "farm_house_bee_key", Theme.Yellow),
            Card(out var fluffy, "farm_house_fluffy_key", Theme.Purple)).Spaced(14f).Aligned(Alignment.UpperCenter);
        // The screen takes an array of tab buttons, and this is its one entry.
        var tab = Tab(out var tabButton, "farm_house_tab_key");
        popup.Body.Column(Row(tab).Aligned(Alignment.LowerLeft), Well(cards).Padded(10f), Label("farm_house_text_key", TextStyle.Caption)
            .Sized(800f, 80f));
        popup.Root.Add(new FarmHouseScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _tabButtons = [tabButton],
            _cowUpgradeViewTemplate = cow,
            _beeUpgradeViewTemplate = bee,
            _fluffyUpgradeViewTemplate = fluffy,
        });
    }

    private static DedicatedFactoryUpgradePopup StationPopup()
    {
        // The group covers the window alone; the node around it fills the parent, so that the
        // window can be centred in it. The window is 520 wide around a card of 410.
        var window = Panel(
                Card(out var card, "farm_house_station_key", Theme.Green),
                Space(12f),
                FreeMoneyButton(out var reward))
            .Wide(520f).Holding(CloseButton(out var close).On(Alignment.UpperRight, -22f, -22f))
            .On(Alignment.MiddleCenter).Grouped(out var group);
        return Node("Farm station popup", window).Fill().Add(new DedicatedFactoryUpgradePopup
        {
            _canvasGroup = group,
            _closeButton = close,
            _farmHouseUpgradeView = card,
            _timerRewardedButton = reward,
        });
    }

    /// <summary>One factory: its name, its picture, and either its price or its level with the next one's.</summary>
    private static UiRect Card(out FarmHouseUpgradeView view, string buyKey, Color accent)
    {
        var buy = Label(buyKey, TextStyle.Caption).Sized(200f, 150f).At(Alignment.UpperRight, -16f, -104f);
        // The price stands beside the buy label and not inside it, so hiding _buyLayout alone
        // leaves the price on the card. It has the same size and place as the upgrade and maximum
        // buttons below, so no two of the three should be visible at once.
        var price = PriceButton(out var priceModule, out var priceView).Sized(300f, 110f).At(Alignment.LowerCenter, 0f, 16f);
        // This layer is 380 high at the foot of a 470 card, so offsets from its top count from 90
        // below the card's: the level at -36 lies 126 down. The maximum button starts hidden,
        // exactly over the upgrade button.
        var upgrade = Layers(CardWidth, 380f,
            Label(out var level, "farm_house_level_key", TextStyle.SmallBold).Sized(200f, 50f)
                .At(Alignment.UpperRight, -16f, -36f),
            Label(out var description, "farm_house_capacity_key", TextStyle.Body).Sized(200f, 90f)
                .At(Alignment.UpperRight, -16f, -90f),
            PriceButton(out var upgradeModule, out var upgradeView, color: Theme.Green).Sized(300f, 110f)
                .At(Alignment.LowerCenter, 0f, 16f),
            FatButton(out _, Theme.Grey, Label("trade_port_max_key", TextStyle.Bold)).Sized(300f, 110f)
                .At(Alignment.LowerCenter, 0f, 16f).Out(out SceneObject max).Hidden()).At(Alignment.LowerCenter);
        // The name stands higher once the factory is bought, by a height that the view decides: its band starts low enough
        // for the raised name to stay clear of the outline.
        var title = Layers(CardWidth, 104f,
                Text(out var name, "", TextStyle.Bold).Sized(370f, 50f).At(Alignment.LowerCenter, 0f, 20f))
            .At(Alignment.UpperCenter, 0f, -10f);
        // The order matters, as later layers lie over earlier ones: the outline, the smaller plate
        // that leaves its rim visible, the contents, and last the lock with a hit area over the
        // whole card. The lock icon is centred on the picture's frame, at 14 + 180 / 2 = 104
        // across and 96 + 180 / 2 = 186 down, so move the two together.
        var rect = Layers(CardWidth, CardHeight,
            RoundedPlate(out var outline, accent, 34f).Fill(),
            RoundedPlate(out var back, Theme.Paper, 30f).Fill(new Insets(6f, 6f, 6f, 12f)),
            title,
            Showcase(Icon(out var icon, size: 160f), 180f).At(Alignment.UpperLeft, 14f, -96f),
            buy.Out(out SceneObject buyLayout),
            price,
            upgrade.Out(out SceneObject upgradeLayout),
            Slab(Theme.Ink with { A = 0.55f }, 34f).Fill()
                .Holding(HitArea(), Icon(Glyphs.Lock, 120f).On(Alignment.UpperLeft, 104f, -186f),
                    Slab(Theme.Ink with { A = 0.85f }, 30f).Sized(370f, 110f).At(Alignment.LowerCenter, 0f, 16f)
                        .Holding(Label("farm_house_locked_key", TextStyle.SmallBold with { Wraps = true }).Fill(8f)))
                .Out(out SceneObject locked).Hidden());
        // The accent is passed as the default outline colour too, and Paper as the active plate
        // colour, so the card is built in the colours that the view holds for those states.
        view = rect.Add(new FarmHouseUpgradeView
        {
            _rectGraphic = back,
            _outlineGraphic = outline,
            _buyLayout = buyLayout,
            _upgradeLayout = upgradeLayout,
            _lockLayout = locked,
            _priceButtonModule = priceModule,
            _priceButtonView = priceView,
            _upgradeButtonModule = upgradeModule,
            _upgradeButtonView = upgradeView,
            _maxButton = max,
            _upgradeDescriptionText = description,
            _levelText = level,
            _nameText = name,
            _icon = icon,
            _defaultOutlineColor = accent,
            _activeRectColor = Theme.Paper,
            _disabledRectColor = Theme.Cream,
        });
        return rect.Named(buyKey);
    }

    private static UiRect Tab(out FarmHouseTabButton tab, string key)
    {
        var face = Layers(300f, 110f,
            RoundedPlate(out var back, Theme.Sand, 30f).Fill(),
            RoundedPlate(out var light, Theme.Cream, 26f).Fill(new Insets(6f, 6f, 6f, 12f)),
            Label(key, TextStyle.SmallBold).Sized(260f, 60f).At(Alignment.MiddleCenter, 0f, 4f)).Pressable(out var button)
            .At(Alignment.UpperCenter);
        // The plates above are built in Sand and Cream, the same pair given here as the inactive
        // colours, so the tab looks inactive until its component changes it. Keep both places in
        // step.
        tab = face.Add(new FarmHouseTabButton
        {
            _back = back,
            _lightBack = light,
            _button = button,
            _backColor = Theme.Sand,
            _lightBackColor = Theme.Cream,
            _activeBackColor = Theme.Green,
            _activeLightBackColor = Theme.Paper,
        });
        return Layers(300f, 122f, face).Named("Factories tab");
    }
}
