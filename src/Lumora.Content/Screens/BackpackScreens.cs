/*
 * Registers two popup scenes, one that lists the backpack's contents under three filter tabs and
 * one that offers a bigger backpack with a 3D view of the hero. Register stores the recipes under
 * the names of the screen classes, so a lookup must use those names. Each recipe builds its popup
 * with the Ui helpers, collects the controls through out parameters, and last adds the screen
 * component that receives them.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The backpack's contents, and the offer of a bigger one.</summary>
internal static class BackpackScreens
{
    public static void Register()
    {
        Catalogue.RegisterScene(nameof(BackpackResourcesScreen), Contents);
        Catalogue.RegisterScene(nameof(BackpackScreen), Offer);
    }

    private static void Contents()
    {
        var popup = Popup.Create(title: "backpack_key", Theme.Orange, height: 1440f, closeTime: 0.3f);
        // The column count comes from the screen class, which also receives this grid's layout
        // below, so both work with the same row length.
        var grid = Grid(BackpackResourcesScreen.ElementInRow, 168f, 200f).Padded(10f);
        grid.Require<GridLayout>().Spacing = new Vector2(18f);
        // The filters differ in what they switch off: Special clears the trash button flag,
        // Fossils clears the counters flag as well, and Common keeps the filter's defaults.
        popup.Body.Column(
            Row(
                Tab(out var common, "backpack_common_key", new() { _filterType = BackpackFilter.Type.Common }),
                Tab(out var special, "backpack_special_key",
                    new() { _filterType = BackpackFilter.Type.Special, _showTrashButton = false }),
                Tab(out var fossils, "backpack_fossils_key",
                    new() { _filterType = BackpackFilter.Type.Fossils, _showTrashButton = false, _showCounters = false }))
                        .Spaced(10f),
            Well(Scroll(out _, grid)).GrowTall(),
            Row(
                Amount(out _, out var load, Glyphs.Bag, "0 / 0").Left(),
                TextButton(out var drop, "backpack_drop_key", Theme.Red)).Grow().Tall(Theme.ButtonHeight));

        popup.Root.Add(new BackpackResourcesScreen
        {
            _popup = popup.View,
            _dropButton = drop,
            _counters = load,
            _elementContainer = grid,
            _elementTemplate = Scenes.BuildTemplate(() => InventoryCell(out _).Require<InventoryElement>()),
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _tabs = [common, special, fossils],
            _grid = grid.Require<GridLayout>(),
        });
    }

    /// <summary>The selected tab stands a little higher than the others.</summary>
    private static UiRect Tab(out ResourcesTab tab, string key, BackpackFilter filter)
    {
        // Both placements lie in the same 260 by 104 area, but Lowered gives up 14 units, which
        // leaves 90 in height. The face is one object that fills whichever placement holds it; it
        // starts in Lowered, and ResourcesTab receives both.
        var (raised, lowered) = (Node("Raised").Fill(), Node("Lowered").Fill(new Insets(0f, 0f, 14f, 0f)));
        var face = Node(key,
            Slab(Theme.Ink, 32f).Fill().Out(out Image stroke),
            Slab(Theme.White, 26f, ThemeSprites.Shaded).Fill(Theme.Line).Out(out Image back),
            Label(key, TextStyle.SmallBold with { Size = 44f }).Fill(new Insets(16f, 16f, 8f, 12f))).Fill()
                .Pressable(out var button);
        tab = face.Add(new ResourcesTab
        {
            _filter = filter,
            _tabButton = button,
            _strokeImage = stroke,
            _backImage = back,
            _activePlacement = raised,
            _inactivePlacement = lowered,
            _activeMainColor = Theme.Yellow,
            _activeStrokeColor = Theme.Ink,
            _inactiveMainColor = Theme.Sand.Darker(0.15f),
            _inactiveStrokeColor = Theme.Brown,
        });
        return Layers(260f, 104f, raised, lowered.Holding(face)).Named("Tab");
    }

    private static void Offer()
    {
        var popup = Popup.Create(title: "backpack_offer_key", Theme.Orange);
        var picture = View3D(out var scene, 560f, HeroModels.Hero);
        var hero = scene.Holder.SceneObject;
        // The wardrobe is set up on the bag socket first, because the recursive layer change below
        // reaches the objects that are under the hero at that moment.
        var wardrobe = BackpackTemplates.Wardrobe(hero.Part(Sockets.Bag).SceneObject);
        hero.SetLayerRecursively(ObjectLayer.Render3Dto2D);
        // 175 degrees is five short of a half turn, which leaves the hero slightly askew instead
        // of turned squarely about.
        hero.Transform.Rotate(new Vector3(0f, 175f, 0f));
        popup.Body.Column(
            Showcase(picture, 560f),
            Pill(Icon(Glyphs.Bag, 80f), Label(out var places, "backpack_places_key", TextStyle.Bold))
                .Out(out SceneObject placesRoot),
            TextButton(out var get, "backpack_get_key"),
            TicketOrAdButton(out var paid));

        popup.Root.Add(new BackpackScreen
        {
            _popup = popup.View,
            _placesRoot = placesRoot,
            _placesText = places,
            _getButton = get,
            _ticketRewardedVideoButtonModule = paid,
            _touchBlocker = popup.Shade.UiRect.Add(new Button()),
            _hero = hero,
            _characterBackpack = wardrobe,
        });
    }
}
