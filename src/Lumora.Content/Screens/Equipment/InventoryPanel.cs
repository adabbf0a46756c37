/*
 * Composes the inventory panel: a header with the title and two buttons, over a stack of two
 * scrolling pages for equipment and materials. Build hands the pieces to an Inventory on the panel
 * and gives it back, so a screen can set more of its fields and add components to the same panel.
 * No cards are placed here; the inventory receives a template for each kind.
 */
using static Lumora.Content.Ui;

namespace Lumora.Content;

/// <summary>The panel of an <see cref="Inventory"/>. Its screen adds the filters and the lists of materials.</summary>
internal static class InventoryPanel
{
    public static UiRect Build(out Inventory inventory, float width, float height)
    {
        var header = Row(
            Text(out var title, "", TextStyle.Heading).Left(),
            FatButton(out var sort, Theme.Blue, Text(out var sortText, "", TextStyle.SmallBold)).Sized(270f, 108f),
            FatButton(out var turn, Theme.Orange, Text(out var turnText, "", TextStyle.SmallBold)).Sized(270f, 108f))
                .Spaced(12f).Grow();
        // Both pages fill the same area over the slab. The materials start hidden, so equipment is
        // seen first, and _pages below keeps the same order.
        var pages = Node("Pages",
            Slab(Theme.Ink.Lighter(0.12f), 36f).Fill(),
            Page(out var equipment, "equipment_key", showsSorting: true),
            Page(out var materials, "materials_key", showsSorting: false).Hidden()).Grow().GrowTall();
        var panel = Panel(header, pages).Padded(new Insets(42f, 42f, 48f, 56f)).Spaced(16f).Sized(width, height);
        inventory = panel.Add(new Inventory
        {
            _titleText = title,
            _sortingButton = sort,
            _sortingButtonText = sortText,
            _pagesButton = turn,
            _pagesButtonText = turnText,
            _pages = [equipment, materials],
            _playerStorageId = panel.Add(new EntityId { _id = GameSaveData.PlayerStorage }),
            _equipmentCardPrefab = ItemCards.Template<EquipmentItemCard>(() => ItemCards.Card(out _)),
            _materialCardPrefab = ItemCards.Template<InventoryMaterialCard>(() => ItemCards.Material(out _)),
        });
        return panel;
    }

    // The page is a canvas, so that its columns are counted from its own width and not from the window's.
    private static UiRect Page(out InventoryPage page, string nameKey, bool showsSorting)
    {
        // Five cards of 176 and four gaps of 12 take 928. A panel 1040 wide leaves 956 between its
        // side paddings of 42, so a sixth column would not fit.
        var grid = Grid(5, ItemCards.Size, ItemCards.Size).Spaced(12f).Padded(new Insets(0f, 16f));
        var rect = Node(nameKey, Scroll(out _, grid).Fill()).Fill().With(new Canvas());
        page = rect.Add(new InventoryPage
        {
            _root = rect.SceneObject,
            _content = grid,
            _grid = grid,
            _gridLayout = grid.Require<GridLayout>(),
            _nameKey = nameKey,
            _minRows = 4,
            _showSorting = showsSorting,
        });
        return rect;
    }
}
