/*
 * Builds the upgrade screen and, for the stations, a button and a popup. UpgradeRow is the shared
 * piece: the screen's factory uses it as the template for its list, and the station popup holds a
 * single one. Register puts the screen in the catalogue and adds the station factories to the
 * level's HUD, the buttons on the back layer and the popups on the front one. A change to the row
 * therefore shows in both places.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The upgrade screen, and the button and popup of the stations.</summary>
internal static class UpgradeScreens
{
    /// <summary>
    /// The grid's cell and the row itself both take this size, and the locked text's width is
    /// reckoned from it.
    /// </summary>
    private const float RowWidth = 790f;
    private const float RowHeight = 250f;

    public static void Register()
    {
        Catalogue.RegisterScene(nameof(UpgradeScreen), Screen);
        // Both templates are built when the rig runs this callback for a level, so registering
        // alone creates no buttons or popups.
        LevelRig.Add(level =>
        {
            level.Hud.Back.Holding(Node("Station buttons").Fill()
                .With(new UpgradeControlButtonFactory { productTemplate = Scenes.BuildTemplate(StationButton) }));
            level.Hud.Front.Holding(Node("Station popups").Fill()
                .With(new UpgradePopupFactory { productTemplate = Scenes.BuildTemplate(StationPopup) }));
        });
    }

    private static void Screen()
    {
        var popup = Popup.Create("upgrades_key", Theme.Green, height: 1400f, closeTime: 0.3f);
        // A grid of one column, which starts empty; the factory on it makes the rows. The screen
        // later takes the GridLayout from this same rect.
        var rows = Grid(1, RowWidth, RowHeight).Spaced(14f).Padded(8f).Aligned(Alignment.UpperCenter)
            .With(new UpgradeElementFactory
            {
                productTemplate = Scenes.BuildTemplate(() => UpgradeRow().Require<UpgradeElement>()),
            });
        popup.Body.Column(Scroll(out var scroll, rows).Fading(Theme.Cream), Space(12f), FreeMoneyButton(out var reward));
        popup.Root.Add(new UpgradeScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _scroll = scroll,
            _grid = rows.Require<GridLayout>(),
            _timerRewardedButton = reward,
        });
    }

    private static UpgradeControlButton StationButton()
    {
        var face = TextButton(out var button, "upgrade_button_key", Theme.Green, Glyphs.ArrowUp);
        var rect = Layers(340f, 120f, face.Fill()).Named("Station button").Grouped(out var group);
        // With the pivot at the middle of the bottom edge, the button rises from the point it is
        // placed at.
        rect.Pivot = new Vector2(0.5f, 0f);
        return rect.Add(new UpgradeControlButton { _canvasGroup = group, _button = button });
    }

    /// <summary>
    /// The canvas group is on the window, while the popup component is on the node around it that
    /// fills the layer, so fading the group leaves that outer node alone.
    /// </summary>
    private static UpgradePopup StationPopup()
    {
        var window = Panel(UpgradeRow().Out(out UpgradeElement row), Space(12f), FreeMoneyButton(out var reward))
            .Wide(Theme.PopupWidth).Holding(CloseButton(out var close).On(Alignment.UpperRight, -22f, -22f))
            .On(Alignment.MiddleCenter).Grouped(out var group);
        return Node("Station popup", window).Fill()
            .Add(new UpgradePopup { _canvasGroup = group, _closeButton = close, _element = row, _timerRewardedButton = reward });
    }

    /// <summary>
    /// The right side has two alternatives in one place: the price set, visible at first, and the
    /// column of two buttons, hidden at first. Texts run from 200 to 510 and the buttons start at
    /// 790 - 22 - 250 = 518, which leaves 8 between them.
    /// </summary>
    private static UiRect UpgradeRow()
    {
        var price = PriceSetButton(out var priceModule, out var priceView, places: 1);
        // Two buttons of 106 with a gap of 4 measure 250 by 216. The lock plate is 256 by 222 and
        // set 3 further right, so it reaches 3 beyond them on each side; resize both together.
        var twoButtons = Column(
            MoneyButton(out var money, out var moneyView).Sized(250f, 106f), TicketOrAdButton(out var free).Sized(250f, 106f));
        // The shade comes last so that it lies over the price and the texts. The locked text's box
        // starts 250 - 16 - 150 = 84 from the top, just where the name's line ends at 88, and so
        // takes the place of the values and the experience.
        var rect = Layers(RowWidth, RowHeight,
            RoundedPlate(out var back, Theme.Sand, 38f).Fill(),
            RoundedPlate(out var front, Theme.Paper, 32f).Fill(new Insets(6f, 6f, 6f, 14f)),
            Layers(170f, 170f,
                Icon(ThemeSprites.Glow, 230f).Tinted(Theme.Yellow).Out(out SceneObject zoom),
                Icon(out var icon, size: 150f)).At(Alignment.UpperLeft, 18f, -10f),
            Label(out var level, "upgrade_level_key", TextStyle.SmallBold).Sized(170f, 52f).At(Alignment.LowerLeft, 18f, 22f),
            Line(Label(out var name, "", TextStyle.Body), 24f),
            Line(Label(out var values, "upgrade_values_key", TextStyle.Heading), 90f),
            Line(Label(out var xp, "upgrade_xp_key", TextStyle.Caption), 160f),
            price.Sized(250f, 140f).At(Alignment.MiddleRight, -22f, 4f),
            twoButtons.Spaced(4f).At(Alignment.MiddleRight, -22f, 4f).Hidden(),
            // A locked row keeps its tool and its name in sight, says under the name why it is shut, and shows a lock where
            // the price would be.
            Slab(Theme.Ink with { A = 0.7f }, 38f).Fill().Holding(HitArea(),
                    Label(out var locked, "upgrade_locked_key", TextStyle.Bold with { Wraps = true })
                        .Sized(RowWidth - 480f, 150f).At(Alignment.LowerLeft, 196f, 16f),
                    // As tall as the two buttons that some rows offer, so that none of them shows round it.
                    FatButton(out _, Theme.Grey, Icon(Glyphs.Lock, 90f)).Sized(256f, 222f).At(Alignment.MiddleRight, -19f, 4f))
                .Out(out SceneObject shade));
        // The plain colours repeat those the plates are built with, so the row looks the same
        // before and after they are applied. The tutorial pair and the glow behind the icon are
        // handed over for the element to switch.
        return rect.Named("Upgrade").With(new UpgradeElement
        {
            _icon = icon,
            _nameText = name,
            _levelText = level,
            _description = values,
            _xpValue = xp,
            _shade = shade,
            _lockedText = locked,
            _back = back,
            _front = front,
            _backColor = Theme.Sand,
            _frontColor = Theme.Paper,
            _tutorialBackColor = Theme.Orange,
            _tutorialFrontColor = Theme.Yellow.Lighter(0.7f),
            _tutorialZoom = zoom,
            _resourceSetButtonModule = priceModule,
            _resourceSetButtonView = priceView,
            _twoButtonsBase = twoButtons.SceneObject,
            _currencyButtonModule2 = money,
            _moneyButtonView2 = moneyView,
            _ticketRewardedVideoButtonModule = free,
        });

        // Takes the distance from the top as a positive number and negates it, as offsets here
        // count upwards: 90 becomes -90, and the line covers 90 to 154.
        static UiRect Line(UiRect label, float top) =>
            label.Sized(310f, 64f).Aligned(Alignment.MiddleLeft).At(Alignment.UpperLeft, 200f, -top);
    }

    /// <summary>
    /// Gives a currency button a second component, CurrencyButtonView, that draws on the same
    /// graphics. It relies on CurrencyButton having left a ButtonStateModule on the rect with its
    /// top, side and stroke all set.
    /// </summary>
    private static UiRect MoneyButton(out CurrencyButtonModule module, out CurrencyButtonView view)
    {
        var rect = CurrencyButton(out module, ResourceModels.Money.Icon);
        module.Placement = UpgradeElement.Placement;
        var faces = rect.Require<ButtonStateModule>();
        var (on, off) = (faces._activeState, faces._inactiveState);
        // Top, side and stroke become front, back and back2. Copying the colours from the state
        // module keeps the two components in agreement when the theme changes.
        view = rect.Add(new CurrencyButtonView { _view = faces._top!, _back = faces._side!, _back2 = faces._stroke! });
        (view._activeFrontColor, view._activeBackColor, view._activeBack2Color) = (on.Top, on.Side, on.Stroke);
        (view._inactiveFrontColor, view._inactiveBackColor, view._inactiveBack2Color) = (off.Top, off.Side, off.Stroke);
        return rect;
    }
}
