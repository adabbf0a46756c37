/*
 * Builds the popup in which the gem mines are upgraded and registers it as a scene. Screen lays
 * out the popup's body from the rects that Tab and Track return, and the parts those helpers make
 * reach the GemsMineUpgradeScreen by two ways: the track views come back through out parameters,
 * while the tabs are searched for in the finished row. The screen component is therefore added
 * last, once the parts it refers to exist.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The library's screen of the gem mines: a tab for each gem, and a row for each of its three upgrade tracks.</summary>
internal static class GemMinesScreens
{
    /// <summary>
    /// Sets the order of the tabs and of the containers. Each name is also part of a path,
    /// "Icons/Ruby" for Ruby, so a gem added here needs a sprite of that name.
    /// </summary>
    private static readonly ResourceType[] Gems = [ResourceType.Sapphire, ResourceType.Emerald, ResourceType.Ruby, ResourceType.Crystal];

    /// <summary>
    /// Hands over the method itself, so nothing is built by this line; the key follows the name of
    /// the screen's type.
    /// </summary>
    public static void Register() => Catalogue.RegisterScene(nameof(GemsMineUpgradeScreen), Screen);

    private static void Screen()
    {
        var popup = Popup.Create("gem_mines_key", Theme.Purple, closeTime: 0.3f);
        var tabs = Row(Gems.Select(Tab)).Spaced(14f);
        popup.Body.Column(
            tabs,
            // Its burst spills an eighth of its size past each edge, which has to stay within the gap to the tabs.
            Showcase(Icon(out var header, Assets.Load<Sprite>("Icons/Crystal"), 180f), 200f),
            Row(Track(out var production, "gem_mines_production_key")),
            Row(Track(out var speed, "gem_mines_speed_key")),
            Row(Track(out var capacity, "gem_mines_capacity_key")));
        // Tab returns only the outer rect, with the component on the face inside it, hence the
        // search.
        var tabButtons = tabs.SceneObject.GetAllInChildren<GemsMineUpgradeTab>(includeInactive: true).ToArray();
        popup.Root.Add(new GemsMineUpgradeScreen
        {
            _popup = popup.View,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _icon = header,
            _tabButtons = tabButtons,
            _views = [production, speed, capacity],
            _containers = [.. Gems.Select(gem => new MineUpgradeContainer { _type = gem, _icon = Assets.Load<Sprite>($"Icons/{gem}") })],
        });
    }

    private static UiRect Tab(ResourceType gem)
    {
        // The lighter plate is inset by 6 on three sides and 12 at the foot, which leaves 178 by
        // 122 and a thicker lower rim.
        var face = Layers(190f, 140f,
            RoundedPlate(out var back, Theme.Sand, 30f).Fill(),
            RoundedPlate(out var light, Theme.Cream, 26f).Fill(new Insets(6f, 6f, 6f, 12f)),
            Icon(out var icon, size: 100f).At(Alignment.MiddleCenter, 0f, 4f)).Pressable(out var button).At(Alignment.UpperCenter);

        // The face moves within its place in the row: the selected one stands higher.
        face.Add(new GemsMineUpgradeTab
        {
            _type = gem,
            _icon = icon,
            _back = back,
            _lightBack = light,
            _button = button,
            _backColor = Theme.Sand,
            _lightBackColor = Theme.Cream,
            _activeBackColor = Theme.Purple,
            _activeLightBackColor = Theme.Paper,
        });
        // The slot is 12 taller than the 140 of the face, which hangs from its top edge.
        return Layers(190f, 152f, face).Named($"{gem} tab");
    }

    private static UiRect Track(out GemsMineUpgradeView view, string title)
    {
        // The length alone sets the number of dots; the array is filled as the row below runs
        // through its sequence.
        var points = new GemsMineUpgradeViewPoint[5];
        var dots = Row(Enumerable.Range(0, points.Length).Select(index => Layers(40f, 40f,
            Slab(Theme.Grey, 20f).Fill().Out(out SceneObject off),
            Slab(Theme.Purple, 20f).Fill().Out(out SceneObject on).Hidden()).With(points[index] = new GemsMineUpgradeViewPoint
            {
                _activePoint = on,
                _inactivePoint = off,
            }))).Spaced(10f);
        var rect = Layers(800f, 180f,
            RoundedPlate(out _, Theme.Sand, 34f).Fill(),
            RoundedPlate(out _, Theme.Paper, 30f).Fill(new Insets(6f, 6f, 6f, 12f)),
            Label(title, TextStyle.SmallBold).Sized(420f, 46f).Aligned(Alignment.MiddleLeft).At(Alignment.UpperLeft, 30f, -14f),
            Label(out var values, "gem_mines_values_key", TextStyle.Body).Sized(420f, 54f).Aligned(Alignment.MiddleLeft)
                .At(Alignment.UpperLeft, 30f, -62f),
            dots.At(Alignment.LowerLeft, 30f, 20f),
            PriceButton(out var price, out var priceView).Sized(280f, 130f).At(Alignment.MiddleRight, -24f, 0f),
            FatButton(out _, Theme.Grey, Label("trade_port_max_key", TextStyle.Bold)).Sized(280f, 130f)
                .At(Alignment.MiddleRight, -24f, 0f).Out(out SceneObject disabled).Hidden());
        view = rect.Add(new GemsMineUpgradeView
        {
            _description = values,
            _points = points,
            _priceButtonModule = price,
            _priceButtonView = priceView,
            _disabledButton = disabled,
        });
        // The title's key doubles as the node's name.
        return rect.Named(title);
    }
}
